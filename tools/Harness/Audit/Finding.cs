namespace Mergerie.Harness;

/// <summary>Something that must never happen in a game has happened.</summary>
public sealed class Finding(string message, Exception? cause = null) : Exception(message, cause)
{
    public static void Unless(bool allIsWell, FormattableString otherwise)
    {
        if (!allIsWell)
            throw new Finding(otherwise.ToString());
    }
}
