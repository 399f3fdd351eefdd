/*
 * Keeps one bit of an int for each layer from 0 to 31, so Of(0, 3) has Bits 9 and Except(0, 3) has
 * all the others.
 */
namespace Mergerie.Engine.Objects;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public static LayerMask Except(params ReadOnlySpan<int> layers) => new(~Of(layers).Bits);

    public bool Has(int layer) => (Bits & (1 << layer)) != 0;
}
