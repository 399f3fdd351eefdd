namespace Mergerie.Content.Modelling;

/// <summary>The usual materials for <see cref="Piece.With"/>. A shape is a glossy toy unless it is given one.</summary>
public static class Finish
{
    /// <summary>Ground, paths and anything else without a highlight.</summary>
    public static Material Matte { get; } = new() { Gloss = 0 };

    /// <summary>Lamps, flames and lava: out of reach of the shade.</summary>
    public static Material Glow { get; } = new() { Lit = false };

    /// <summary>Shadows and other marks that blend into the ground by their alpha.</summary>
    public static Material Decal { get; } = new() { Lit = false, Blend = Blend.Decal };

    /// <summary>Lit, and see-through by its alpha.</summary>
    public static Material Glass { get; } = new() { Blend = Blend.Transparent };

    /// <summary>Beams and halos, which brighten what is behind them.</summary>
    public static Material Light { get; } = new() { Lit = false, Blend = Blend.Additive, TwoSided = true };
}
