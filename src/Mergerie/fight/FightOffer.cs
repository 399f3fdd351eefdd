namespace Mergerie.Fight;

/// <summary>One of the fights on offer: its card's page, its scene and its rule set.</summary>
public sealed record FightOffer(string Card, ScenesName Scene, int Mode)
{
    public static FightOffer Strike { get; } = new("strike", ScenesName.NewFight_x16, FightMode.Strike);

    public static FightOffer Lunge { get; } = new("lunge", ScenesName.NewFight_x16, FightMode.Lunge);

    public static FightOffer KnockOut { get; } = new("knockout", ScenesName.NewFight_5, FightMode.KnockOut);

    public static FightOffer Growth { get; } = new("growth", ScenesName.NewFight_4, FightMode.Growth);

    public static FightOffer LevelUp { get; } = new("levelup", ScenesName.NewFight_2, FightMode.Strike);

    public static IReadOnlyList<FightOffer> All { get; } = [Strike, Lunge, KnockOut, Growth, LevelUp];
}
