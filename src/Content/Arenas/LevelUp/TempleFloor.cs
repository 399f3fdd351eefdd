/*
 * Paints the temple's ground in layers, each covering what lies beneath, so the order of calls in
 * Paint is the order of the layers. Grass comes first, then avenues, shrine rings, the court, the
 * slots and the light of the braziers. Avenues and rings only work out the corners of their
 * stones; Lay decides whether each stone is still there and draws it. KeepClear reserves ground on
 * the site along the way, which has to happen before Overgrowth scatters its plants.
 */
using Mergerie.Content.Modelling;
using Mergerie.Content.Scenery;
using static Mergerie.Content.Arenas.LevelUp.TemplePlan;

namespace Mergerie.Content.Arenas.LevelUp;

/// <summary>The temple's ground: sunlit grass, and paving that the grass is taking back.</summary>
internal static class TempleFloor
{
    private const int Grass = 0x8FAD45, DeepGrass = 0x6A9A42, DryGrass = 0xC9BA50;
    private const int Joint = 0x96934A, PaleStone = 0xEFC28A, DarkStone = 0xDBA16C, Terracotta = 0xE08A55, Sun = 0xF0AE58;
    /// <summary>
    /// Three flagstones of about 5.67 span an avenue, so changing AvenueWidth resizes the stones
    /// and not their number.
    /// </summary>
    private const float Flagstone = AvenueWidth / 3, Gap = 0.22f;

    public static void Paint(Site site)
    {
        GroundPainter ground = site.Ground;
        ground.Shadow = ((Color)0x4A2466).WithAlpha(0.33f);
        PaintGrass(ground);
        PaveAvenues(site);
        foreach (Vector2 shrine in Shrines)
            PaveRings(site, shrine, from: 7, to: 19, decay: 0.45f);
        PaintCourt(site);
        // Four of the slots lie on the avenues, 46 from the middle, so they must be painted after
        // the paving.
        foreach (Vector2 slot in Slots)
            PaintSlot(site, slot);
        foreach (Vector2 brazier in Braziers)
            ground.Glow(((Color)0xFF9A3C).WithAlpha(0.4f), brazier, 11);
        ground.Specks([0xE89A3C, 0xD9773A], 420, 0.3f, new Rect(new Vector2(-Wall), new Vector2(2 * Wall)));
    }

    private static void PaintGrass(GroundPainter ground)
    {
        var field = new Rect(new Vector2(-Wall), new Vector2(2 * Wall));
        ground.Fill(DeepGrass);
        ground.Box(Grass, field);
        ground.Mottle(DeepGrass, 90, 8, field);
        ground.Mottle(DryGrass, 130, 9, field);
        ground.Tufts(0x6C933A, 600, 1.5f, field);
        ground.Tufts(0xC9CB5E, 380, 1.4f, field);
        ground.Blossoms([0xFFF6E3, 0xFFC9B0], 110, 0.75f, field);
    }

    private static void PaveAvenues(Site site)
    {
        // The corners go round the square in turn, as an outline needs; here they are offsets from
        // a stone's middle.
        Vector2[] square = SquareField.InEachQuarter(Flagstone / 2, Flagstone / 2);
        foreach (Vector2 along in Compass(1))
        {
            var across = new Vector2(along.Y, -along.X);
            Vector2 near = -across * AvenueWidth / 2, far = along * Wall - near;
            // For an avenue that runs towards negative x or z, near is not the lower corner, hence
            // Min and Max. The three full lanes are reserved, the stray outer ones are not.
            site.KeepClear(Rect.Between(Vector2.Min(near, far), Vector2.Max(near, far)));
            for (int lane = -2; lane <= 2; lane++)
            {
                // The outer lanes are only strays, which fray the avenue's edges.
                float decay = Math.Abs(lane) == 2 ? 0.8f : 0.07f;
                // Lanes -1 and 1 start half a stone further out (-1 & 1 is 1), which staggers the
                // joints. The rows begin at 29, inside the court's radius of 33, so that no gap
                // shows; the court then covers the overlap.
                for (float reach = CourtRadius - 4 + (lane & 1) * Flagstone / 2; reach < Wall; reach += Flagstone)
                {
                    Vector2 middle = along * reach + across * lane * Flagstone;
                    Lay(site, [.. square.Select(corner => middle + corner)], decay);
                }
            }
        }
    }

    private static void PaintCourt(Site site)
    {
        GroundPainter ground = site.Ground;
        site.KeepClear(Vector2.Zero, CourtRadius - 6);
        ground.Oval(Joint, default, new(CourtRadius));
        // The rings begin at 14, and the medallion of 14.1 painted next hides their inner edge.
        // Each later disc is smaller, so a rim of the one before stays visible.
        PaveRings(site, default, from: 14, to: CourtRadius, decay: 0.12f);
        ground.Oval(Masonry.Carved, default, new(14.1f));
        ground.Oval(Masonry.Turquoise, default, new(13.6f));
        ground.Oval(0x2A9C9E, default, new(12.2f));
        ground.Shape(0xFFE9B8, Outline.Star(11.4f, points: 12, waist: 0.66f));
        ground.Shape(Terracotta, Outline.Star(10.2f, points: 12, waist: 0.68f));
        ground.Oval(0xFFE9B8, default, new(5.8f));
        ground.Oval(Sun, default, new(5.2f));
        // Makes 24 dots, in the band left between the discs of 12.2 and 13.6.
        for (int degrees = 0; degrees < 360; degrees += 15)
            ground.Oval(0xFFF6E3, Curves.Heading(degrees) * 12.9f, new(0.36f));
    }

    private static void PaintSlot(Site site, Vector2 at)
    {
        site.KeepClear(at, 6);
        site.Ground.Oval(Masonry.Carved, at, new(5.3f));
        site.Ground.Oval(0xFFE9B8, at, new(4.9f));
        site.Ground.Oval(0x1F8F96, at, new(4.1f));
        // The star is outlined round the origin, so its points have to be moved to the slot.
        site.Ground.Shape(Masonry.Turquoise, [.. Outline.Star(3.6f, points: 8, waist: 0.6f).Select(point => at + point)]);
    }

    /// <summary>Rings of wedge-shaped stones. The outermost has decayed as much as is given, the inner ones less.</summary>
    private static void PaveRings(Site site, Vector2 centre, float from, float to, float decay)
    {
        // The rings share the width evenly, each near 4.4: the court's 19 gives 4 rings of 4.75, a
        // shrine's 12 gives 3 of 4.
        int rings = (int)MathF.Round((to - from) / 4.4f);
        for (int ring = 0; ring < rings; ring++)
        {
            float inner = float.Lerp(from, to, (float)ring / rings), outer = inner + (to - from) / rings;
            // Counted on the outer edge, so stones keep a similar size in every ring: 32 at a
            // radius of 33, 10 at 11.
            int stones = (int)(MathF.Tau * outer / 6.4f);
            for (int stone = 0; stone < stones; stone++)
            {
                Vector2 left = Side(stone), right = Side(stone + 1);
                Vector2[] wedge = [centre + left * inner, centre + left * outer, centre + right * outer, centre + right * inner];
                // Rises from 0 at the innermost ring to the full decay at the outermost: 0, 0.225
                // and 0.45 round a shrine. It divides by rings - 1, so a paving needs at least two
                // rings.
                Lay(site, wedge, decay * ring / (rings - 1));
            }

            // Each ring is turned by half of its own stones, which keeps the joints from lining
            // up. Side(stones) is a full turn from Side(0), so the last wedge closes the ring.
            Vector2 Side(int stone) => Curves.Heading(360f * (stone + ring * 0.5f) / stones);
        }
    }

    /// <summary>One worn stone in its mossy joint, unless it has gone: <paramref name="decay"/> is the chance of that.</summary>
    private static void Lay(Site site, Vector2[] corners, float decay)
    {
        (GroundPainter ground, Dice dice) = (site.Ground, site.Dice);
        // The mean of the corners, towards which the stone is worn and round which grass grows
        // when it is gone.
        Vector2 middle = corners.Aggregate(Vector2.Add) / corners.Length;
        if (dice.Range(0, 1) < decay)
        {
            ground.Tufts(0x6F963A, 3, 1.6f, new Rect(middle - new Vector2(1.6f), new Vector2(3.2f)));
            return;
        }

        // Each corner moves 0.22 to 0.53 inwards, by its own throw, so the stone looks uneven and
        // the joint painted under it shows round its edge.
        Vector2[] worn = Outline.Soften([.. corners.Select(c => c + (middle - c).Unit() * dice.Range(1, 2.4f) * Gap)], 0.1f);
        Color color = Color.Lerp(PaleStone, DarkStone, dice.Range(0, 1));
        ground.Shape(Joint, corners);
        // A darker copy, slightly shifted, peeps out from under the stone and gives it thickness.
        ground.Shape(0xB0764A, [.. worn.Select(point => point + new Vector2(0.12f, -0.3f))]);
        ground.Shape(color, worn);
        if (dice.Range(0, 1) < 0.16f)
            ground.Line(0xB97E50, [worn[0], middle + new Vector2(dice.Spread(1)), Vector2.Lerp(middle, worn[3], 0.6f)], 0.17f);
        // Grass creeps over one corner, painted last so that it covers stone and joint alike.
        if (dice.Range(0, 1) < 0.14f)
            ground.Patch(((Color)Grass).WithAlpha(0.85f), dice.Pick(corners), new(dice.Range(1, 2.2f), dice.Range(0.9f, 1.6f)));
    }
}
