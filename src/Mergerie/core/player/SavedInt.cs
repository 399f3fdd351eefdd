using Mergerie.Engine.Storage;

namespace Mergerie.Core;

/// <summary>A whole number of the save: read once, and written back whenever it is set.</summary>
internal sealed class SavedInt
{
    private readonly string key;
    private int current;

    /// <summary>A stored number outside <paramref name="min"/> to <paramref name="max"/> counts as damaged.</summary>
    public SavedInt(string key, int fallback = 0, int min = int.MinValue, int max = int.MaxValue)
    {
        this.key = key;
        bool wasStored = SaveData.Has(key);
        current = SaveData.GetInt(key, fallback);
        if (current < min || current > max)
        {
            SaveData.SetAside(key, "it is out of range");
            current = fallback;
        }

        WasDamaged = wasStored && !SaveData.Has(key);
    }

    public bool WasDamaged { get; }

    public int Value
    {
        get => current;
        set
        {
            current = value;
            SaveData.SetInt(key, value);
        }
    }
}
