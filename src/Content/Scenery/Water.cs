namespace Mergerie.Content.Scenery;

/// <summary>The colours of a body of water, from its bank inward.</summary>
public sealed record Water(Color Bank, Color Foam, Color Shallow, Color Deep)
{
    /// <summary>Shared by streams, lagoons and the sea, so that one can flow into another.</summary>
    private const int OpenWater = 0x45BCEE;

    public static Water Fresh { get; } = new(0xF6E6BC, 0xF2FDFF, 0x8FE0F7, OpenWater);

    public static Water Lagoon { get; } = new(0xFFF1D6, 0xFFFFFF, 0xA5F3E6, OpenWater);

    public static Water Sea { get; } = new(0xF0CF8E, 0xFFFFFF, 0x8BEAE8, OpenWater);

    public static Water Jungle { get; } = new(0x9C8654, 0xD5FBEA, 0x6FDCC4, 0x2BAFB0);

    public static Water River { get; } = new(0xC08B55, 0xE9FAF6, 0x8ADBDD, 0x45AAD6);

    public static Water Mud { get; } = new(0xC79A62, 0xDDB383, 0xA9764D, 0x8A5A3A);

    public static Water Glowing { get; } = new(0x453A7C, 0xD9FFFF, 0x7DF5EC, 0x35B6E8);
}
