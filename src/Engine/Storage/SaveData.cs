namespace Mergerie.Engine.Storage;

/// <summary>The running game's saved values. Changes reach the disk together at the end of the step.</summary>
public static class SaveData
{
    private static SaveStore Store => Runtime.Current.Save;

    public static bool Has(string key) => Store.Has(key);

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    /// <inheritdoc cref="SaveStore.Clear"/>
    public static void Clear() => Store.Clear();

    /// <inheritdoc cref="SaveStore.SetAside"/>
    public static void SetAside(string key, string problem) => Store.SetAside(key, problem);

    /// <inheritdoc cref="SaveStore.Commit"/>
    public static void Commit() => Store.Commit();
}
