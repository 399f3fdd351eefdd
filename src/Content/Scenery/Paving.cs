namespace Mergerie.Content.Scenery;

/// <summary>What a path is made of. Each stone's colour lies between the two given; roughness goes from 0 to 1.</summary>
public sealed record Paving(Color Stone, Color OtherStone, Color Joint, Color Kerb, Vector2 StoneSize, float Roughness = 0)
{
    public static Paving Bricks { get; } = new(0xFFF0CB, 0xF9E2B2, 0xEDCF98, 0xDDB072, new(7.5f, 6));

    public static Paving PinkTiles { get; } = new(0xFFF6F2, 0xFFDDE0, 0xF2BFC8, 0xF29BB2, new(7.5f, 7.5f));

    public static Paving Boards { get; } = new(0xEDC08A, 0xDDA970, 0xB98352, 0xA06C3F, new(30, 4.6f));

    public static Paving Flagstones { get; } = new(0xEDE8C4, 0xCFD4A8, 0x9DBA72, 0x7A9E5C, new(10, 8), Roughness: 1);

    public static Paving Terracotta { get; } = new(0xFACBA0, 0xF0B083, 0xDB9668, 0xC47A4F, new(8.5f, 6), Roughness: 0.5f);

    public static Paving Slate { get; } = new(0xB3A8DE, 0x968BCB, 0x6E62A8, 0x4D4385, new(7.5f, 6.5f), Roughness: 1);
}
