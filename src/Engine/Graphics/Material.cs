namespace Mergerie.Engine.Graphics;

public enum Blend
{
    Opaque,

    /// <summary>Lies flat on the ground and blends into it: drawn after what is opaque and before what is transparent.</summary>
    Decal,

    Transparent,
    Additive,
}

/// <summary>How a mesh's surface looks. It is a value: <c>view.Material = view.Material with { Color = red }</c>.</summary>
public sealed record Material
{
    /// <summary>The vertices' own colours, in the light.</summary>
    public static Material Default { get; } = new();

    /// <summary>Multiplies the colours of the vertices and of the texture.</summary>
    public Color Color { get; init; } = Color.White;

    public Texture? Texture { get; init; }

    /// <summary>Lays the texture over the vertices' colours, like paint on a shell, instead of multiplying them.</summary>
    public bool TextureIsOverlay { get; init; }

    public Blend Blend { get; init; }

    /// <summary>Off, the colours are shown as they are.</summary>
    public bool Lit { get; init; } = true;

    /// <summary>The strength of the highlight and the rim: 1 for a toy, 0 for the ground.</summary>
    public float Gloss { get; init; } = 1;

    public bool TwoSided { get; init; }
}
