using System.CommandLine;
using System.Text.Json;

namespace Mergerie.Workbench;

/// <summary>One piece of a command's work. Jobs are found by their base class, so adding one means adding one file.</summary>
public abstract class Job
{
    /// <summary>The class's name without its kind: <c>ZooMapSheet</c> is "zoo-map".</summary>
    public string Name
    {
        get
        {
            Type kind = GetType();
            while (kind.BaseType != typeof(Job))
                kind = kind.BaseType!;
            string name = GetType().Name;
            return JsonNamingPolicy.KebabCaseLower.ConvertName(name.EndsWith(kind.Name) ? name[..^kind.Name.Length] : name);
        }
    }

    public static Option<string> OnlyOption() => new("--only") { Description = "Only those whose name contains this text." };

    /// <summary>The jobs of a kind whose name contains a text, by name. Finding none is a failure.</summary>
    public static List<T> Find<T>(string? only) where T : Job
    {
        List<T> all =
        [
            .. typeof(Job).Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
                .Select(type => (T)Activator.CreateInstance(type)!)
                .OrderBy(job => job.Name),
        ];
        List<T> chosen = all.FindAll(job => job.Name.Contains(only ?? "", StringComparison.OrdinalIgnoreCase));
        string names = string.Join(", ", all.Select(job => job.Name));
        return chosen.Count > 0 ? chosen : throw new FatalException($"Nothing is called \"{only}\". There are: {names}.");
    }
}
