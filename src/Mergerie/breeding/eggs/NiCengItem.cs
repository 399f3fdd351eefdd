namespace Mergerie.Breeding;

/// <summary>A piece of mud on an egg.</summary>
public sealed class NiCengItem : Component;
