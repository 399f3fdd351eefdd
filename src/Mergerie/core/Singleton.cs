namespace Mergerie.Core;

/// <summary>Base of a service that has one instance, made when it is first asked for. Main thread only.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    /// <summary>A constructor that leads to code asking for the instance sets this first, so that there is only one.</summary>
    protected static T? _instance { get; set; }

    public static T _Instance => _instance ??= new T();

    public static T Instance => _Instance;
}
