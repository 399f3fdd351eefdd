namespace Mergerie.Harness;

/// <summary>What the <see cref="Bot"/> spends its time on.</summary>
public enum Pursuit
{
    Tutorial,
    Eggs,
    Merging,
    Placing,
    Warehouse,
    Fences,
    Coins,
    Fights,
}
