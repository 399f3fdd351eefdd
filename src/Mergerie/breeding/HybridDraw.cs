namespace Mergerie.Breeding;

/// <summary>A hybrid as it was drawn. It scores 0.2 for each group of parts that is not from the parent of its body.</summary>
public sealed record HybridDraw(RandomAnimalData Data, float Score);
