using Mergerie.Engine.Storage;

namespace Mergerie.Core;

/// <summary>An earlier front of the save, whose writes can ask for a flush.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    private bool hasSave;

    public int GetIntKey(string key) => SaveData.GetInt(key);

    public string GetStringKey(string key) => SaveData.GetString(key);

    public float GetFloatKey(string key) => SaveData.GetFloat(key);

    public void SaveKey(string key, int value, bool save) => Write(SaveData.SetInt, key, value, save);

    public void SaveKey(string key, string value, bool save) => Write(SaveData.SetString, key, value, save);

    public void SaveKey(string key, float value, bool save) => Write(SaveData.SetFloat, key, value, save);

    /// <summary>Asks for a flush in the next step. Any number of requests before then make one flush.</summary>
    public void Save()
    {
        if (hasSave)
            return;

        hasSave = true;
        Tween.After(Time.UnscaledDelta, Flush).Unscaled();
    }

    private void Write<T>(Action<string, T> store, string key, T value, bool save)
    {
        store(key, value);
        if (save)
            Save();
    }

    private void Flush()
    {
        SaveData.Commit();
        hasSave = false;
    }
}
