namespace Mergerie.Core;

/// <summary>Helpers for maps whose values are made on demand.</summary>
public static class DictionaryExtensions
{
    /// <summary>The value under <paramref name="key"/>; when there is none, a new one is put there first.</summary>
    public static TValue GetOrAdd<TKey, TValue>(this Dictionary<TKey, TValue> map, TKey key)
        where TKey : notnull
        where TValue : new()
    {
        if (!map.TryGetValue(key, out TValue? value))
            map[key] = value = new TValue();

        return value;
    }
}
