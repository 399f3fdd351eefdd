using System.Diagnostics.CodeAnalysis;

namespace Mergerie.Engine;

/// <summary>Something that can be destroyed while references to it remain.</summary>
public interface IMortal
{
    bool IsGone { get; }
}

public static class Mortals
{
    /// <summary>True when there is something here and it has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IMortal? thing) => thing is { IsGone: false };
}
