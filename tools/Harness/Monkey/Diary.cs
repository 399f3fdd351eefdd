namespace Mergerie.Harness;

/// <summary>Where monkeys have spent their time and what they have done.</summary>
public sealed class Diary
{
    private readonly SortedDictionary<string, double> seconds = [];
    private readonly SortedDictionary<string, int> deeds = [];

    public IReadOnlyDictionary<string, int> Deeds => deeds;

    /// <summary>Told each move as it is made.</summary>
    public Action<string>? Trace { get; init; }

    public override string ToString() =>
        $"Minutes: {string.Join(", ", seconds.Select(place => $"{place.Key} {place.Value / 60:0.0}"))}\n"
        + $"Deeds: {string.Join(", ", deeds.Select(deed => $"{deed.Key} {deed.Value}"))}";

    internal void Spend(string place, double time) => seconds[place] = seconds.GetValueOrDefault(place) + time;

    internal void Count(string deed, bool happened = true)
    {
        if (happened)
            deeds[deed] = deeds.GetValueOrDefault(deed) + 1;
    }
}
