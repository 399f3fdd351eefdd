/*
 * Paves rectangles with staggered rows of stones. Pave draws the kerbs, clips to the joined
 * insides and floods them with the joint colour, then LayStones sets the stones on top. Each stone
 * laid takes five numbers from the dice, so a change to the areas shifts the chance of what is
 * painted later.
 */
using Mergerie.Engine.Painting;
using SkiaSharp;

namespace Mergerie.Content.Scenery;

// Paths and squares.
public sealed partial class GroundPainter
{
    /// <summary>Paves areas as one, with a kerb round them all.</summary>
    public void Pave(Paving paving, params Rect[] areas)
    {
        float kerb = paving.StoneSize.Y / 3.5f;
        using var paved = new SKPathBuilder();
        foreach (Rect part in areas)
        {
            Box(paving.Kerb, part, kerb * 2);
            paved.AddRoundRect(SKRect.Inflate(part.ToSkia(), -kerb, -kerb), kerb, kerb);
        }

        using SKPath inside = paved.Detach();
        // All kerbs are down by now, so where areas overlap, the paving covers the kerbs between
        // them.
        canvas.Save();
        canvas.ClipPath(inside, antialias: true);
        canvas.DrawPath(inside, Filling(paving.Joint));
        LayStones(paving, areas);
        canvas.Restore();
    }

    private void LayStones(Paving paving, Rect[] areas)
    {
        // One grid spans all areas, so rows run on from one to the next. Aggregate throws if there
        // are none.
        Rect all = areas.Aggregate((a, b) => a.Union(b));
        Vector2 size = paving.StoneSize;
        for (int row = 0; row * size.Y < all.Height; row++)
        {
            for (float x = all.X - row % 2 * size.X / 2; x < all.Right; x += size.X)
            {
                var stone = new Rect(new Vector2(x, all.Y + row * size.Y), size);
                if (Array.Exists(areas, part => !part.Intersect(stone).IsEmpty))
                    LayStone(paving, stone);
            }
        }
    }

    private void LayStone(Paving paving, Rect stone)
    {
        Vector2 low = stone.Position + Gap();
        Vector2 high = stone.Position + stone.Size - Gap();
        Color color = Color.Lerp(paving.Stone, paving.OtherStone, dice.Range(0, 1));
        Box(color, Rect.Between(low, high), stone.Height * (0.14f + paving.Roughness * 0.25f));

        // Bricks, 6 high and without roughness, keep 0.36 clear on each side.
        Vector2 Gap() => (new Vector2(0.06f) + dice.In(new Rect(0, 0, 0.1f, 0.07f)) * paving.Roughness) * stone.Height;
    }
}
