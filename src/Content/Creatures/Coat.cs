using Mergerie.Content.Modelling;

namespace Mergerie.Content.Creatures;

/// <summary>The colours of a creature.</summary>
/// <param name="Main">Most of it.</param>
/// <param name="Light">Belly, muzzle and face.</param>
/// <param name="Mark">Spots, masks, rings and feathers.</param>
/// <param name="Dark">Hooves, nostrils and mouths.</param>
/// <param name="Iris">The eyes.</param>
internal sealed record Coat(Color Main, Color Light, Color Mark, Color Dark, Color Iris)
{
    public const int Ink = 0x2B2433;
    public const int White = 0xFFFFFF;
    public const int Pink = 0xFF9AA8;

    /// <summary>The main colour, richer underneath and sunlit on top.</summary>
    public Paint Fur => Paint.Gradient(Color.Lerp(Main, Mark, 0.22f), Color.Lerp(Main, Light, 0.16f));

    public Color Blush => Color.Lerp(Main, 0xFF8FA6, 0.85f);
}
