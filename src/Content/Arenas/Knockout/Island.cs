using Mergerie.Content.Modelling;
using Mergerie.FightModes.Knockout;

namespace Mergerie.Content.Arenas.Knockout;

/// <summary>The look of the island in one of its two shapes: a mown lawn, a rim of sand, a striped kerb and a cliff.</summary>
internal sealed class Island
{
    /// <summary>Half the models' width. It is between the island's first size and its last, to distort neither much.</summary>
    public const float Radius = 30;

    /// <summary>The share of the way to the edge at which the sand begins.</summary>
    public const float LawnShare = 0.88f;

    private const int LawnRings = 7;
    private const float KerbRadius = 0.55f;
    private const float FinestDetail = KnockoutScene.PixelsPerUnit;

    private static readonly Color[] Lawn = [0x9BE263, 0x86D556];
    private static readonly Color[] Rock = [0xE9A96B, 0xF5C487, 0xDD9A62];

    private static readonly Island Round = new(Outline.Circle(1, 48), point => point.Length());
    private static readonly Island Square = new(SquareOutline(), point => Math.Max(Math.Abs(point.X), Math.Abs(point.Y)));

    private readonly Vector2[] coast;

    private Island(Vector2[] outline, Func<Vector2, float> reach)
    {
        (coast, ReachOf) = ([.. outline.Select(point => point * Radius)], reach);
        Land = new Model(DescribeLand, FinestDetail);
        Shallows = new Model(DescribeShallows, FinestDetail);
        Breaker = new Model(
            m => m.Ribbon(Color.White, default, Frill(1, 0.012f), 0.5f, closed: true).With(Finish.Decal), FinestDetail);
    }

    /// <summary>The one that the settings ask for.</summary>
    public static Island Chosen => MapScale.isV2 ? Round : Square;

    /// <summary>The radius at which the edge passes through a point.</summary>
    public Func<Vector2, float> ReachOf { get; }

    public Model Land { get; }

    /// <summary>The foam and the pale water at the foot of the cliff.</summary>
    public Model Shallows { get; }

    /// <summary>One line of surf.</summary>
    public Model Breaker { get; }

    public void Prepare() => Array.ForEach([Land, Shallows, Breaker], model => model.Prepare());

    private static Vector2[] SquareOutline()
    {
        const int PerSide = 14;
        Vector2[] corners = [new(1, -1), new(1, 1), new(-1, 1), new(-1, -1)];
        return [.. from side in Enumerable.Range(0, 4)
                   from step in Enumerable.Range(0, PerSide)
                   select Vector2.Lerp(corners[side], corners[(side + 1) % 4], (float)step / PerSide)];
    }

    private void DescribeLand(Sketch m)
    {
        for (int ring = 0; ring < LawnRings; ring++)
            Band(m, Lawn[ring % 2], LawnShare * ring / LawnRings, LawnShare * (ring + 1) / LawnRings, Finish.Matte);
        Band(m, Paint.By(point => ReachOf(point.XZ()) < 0.95f * Radius ? 0xFFF0C2 : 0xF7D795), LawnShare, 1, Finish.Matte);
        m.Ribbon((Color)0x6CC24A, new(0, 0.06f, 0), Frill(LawnShare, 0.006f), 0.6f, closed: true).With(Finish.Matte);
        m.Group(new(0, 0.06f, 0), DescribePaw).With(Finish.Matte);

        Vector4[] kerb = [.. coast.Append(coast[0]).Select(point => new Vector4(point.OnGround(), KerbRadius))];
        m.StripedTube([0xF2553D, 0xFFFFFF], kerb).With(Finish.Matte).Keep();

        // The cliff leans in toward its foot, so that whoever goes over falls clear of it.
        foreach ((int i, Vector3 from) in coast.Select(point => point.OnGround()).Index())
        {
            Paint rock = Paint.Gradient(0x9A6650, Rock[i % Rock.Length]);
            m.Limb(rock, from * 0.92f + new Vector3(0, Sea.Level - 1, 0), 2.4f, from * 0.935f - new Vector3(0, 2.45f, 0), 2.3f)
                .With(Finish.Matte).Finer(0.6f);
        }
    }

    private void DescribeShallows(Sketch m)
    {
        const float Fringe = 1.3f;
        Paint fading = Paint.By(point => ((Color)0xD2FFF2).WithAlpha(ReachOf(point.XZ()) < 1.1f * Radius ? 0.85f : 0));
        Band(m, fading, 0.92f, Fringe, Finish.Decal);
        m.Ribbon(Color.White, new(0, 0.05f, 0), Frill(0.99f, 0.012f), 2.6f, closed: true).With(Finish.Decal);
    }

    private static void DescribePaw(Sketch m)
    {
        Color chalk = 0xD9F7AE;
        m.Ribbon(chalk, default, Outline.Circle(3.7f, 40), 0.35f, closed: true);
        Vector2[] pad = Outline.Soften([new(-2.2f, -1.3f), new(2.2f, -1.3f), new(0, 1.9f)], 0.3f);
        m.Polygon(chalk, new(0, 0, -0.7f), Outline.Soften(pad));
        m.Disc(chalk, new(0.75f, 0, 1.65f), 0.6f).Scale(1, 1, 1.25f).Mirror().Finer(3).Keep();
        m.Disc(chalk, new(1.95f, 0, 0.55f), 0.55f).Scale(1, 1, 1.25f).Mirror().Finer(3).Keep();
    }

    /// <summary>Covers the ground between two shares of the way to the edge.</summary>
    private void Band(Sketch m, Paint paint, float inner, float outer, Material finish)
    {
        foreach ((Vector2 a, Vector2 b) in coast.Zip([.. coast[1..], coast[0]]))
        {
            Vector2[] corners = [a * inner, a * outer, b * outer, b * inner];
            m.Polygon(paint, default, [.. corners.Distinct()]).With(finish).Keep();
        }
    }

    /// <summary>A wavy line round the island, at a share of the way to the edge.</summary>
    private Vector2[] Frill(float share, float depth) =>
        Curves.Smooth([.. coast.Select((point, i) => point * (share + (i % 2 == 0 ? depth : -depth)))], steps: 3, closed: true);
}
