namespace Mergerie.Breeding;

/// <summary>Marks the holder of the loose pieces of DNA. It does nothing itself.</summary>
public sealed class SPCtr : Component;
