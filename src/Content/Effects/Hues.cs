namespace Mergerie.Content.Effects;

/// <summary>The colours of the effects. Each power keeps its own from the pick-up to the aura.</summary>
internal static class Hues
{
    public const int White = 0xFFFFFF;
    public const int Cream = 0xFFF6E3;
    public const int Lemon = 0xFFF27A;
    public const int Gold = 0xFFD84A;
    public const int Orange = 0xFFA21E;
    public const int Coral = 0xFF8A70;
    public const int Red = 0xF2453D;
    public const int Pink = 0xFF7FA8;
    public const int Violet = 0xA97BFF;
    public const int Ice = 0xCDF3FF;
    public const int Sky = 0x6FD0FF;
    public const int Blue = 0x2F9BF0;
    public const int Mint = 0x7CFFC4;
    public const int Green = 0x55D145;

    public static Color Faded(Color color, float alpha) => color.WithAlpha(alpha);
}
