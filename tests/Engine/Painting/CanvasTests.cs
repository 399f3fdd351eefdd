/*
 * Paints frames through a canvas and reads back the passes, quads, textures and counters, to check
 * caching, atlas size, fills, clipping and model detail. Many tests hand a drawing callback to
 * Frame, which wraps it in Begin and End and returns the draw list; AlphaAt then samples a pass in
 * software, with UvAt finding the texture position and TexelAt the texel. The constructor loads
 * the pictures first, because the tests look them up by name. xUnit builds a new instance for each
 * test case, so driver, canvas and counter are shared only within one case.
 */
using Mergerie.Content;
using Mergerie.Engine.Painting;

namespace Mergerie.Tests.Engine.Painting;

public sealed class CanvasTests : IDisposable
{
    /// <summary>
    /// Spans x 100 to 300 and y 100 to 200, with its centre at (200, 150); the probe points and
    /// expected clips below are worked out from these numbers.
    /// </summary>
    private static readonly Rect Box = new(100, 100, 200, 100);

    private readonly GameDriver game = new();
    private readonly Canvas canvas = new();
    private readonly TextLayout counter = new();

    public CanvasTests() => Pictures.Load("lumo/NoCutDown/pictures");

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        // Converting the method group once keeps the new delegate out of the measured frame.
        Action<Canvas> screen = DrawScreen;
        counter.Set("12480", Art.SignStyle(32), Box.Size);
        // Two frames warm up the sprites and buffers, so that the third shows the steady state.
        Frame(screen);
        Frame(screen);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Frame(screen);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Sprites must be reused while scale, position, digits and bar length change. The scale runs
    /// from 0.3 to 1.26 in 97 steps, so the first 200 rounds meet each one; the next 300 bring new
    /// numbers, offsets and bar widths up to 579, and may not add to SpritesPainted.
    /// </summary>
    [Fact]
    public void PoppingCountingAndGrowingBarsRasteriseNothingNew()
    {
        void Play(int from, int to)
        {
            for (int i = from; i < to; i++)
            {
                counter.Set($"{i * 7919 % 100000}", Art.SignStyle(32), Box.Size);
                Frame(_ =>
                {
                    canvas.Transform = Matrix3x2.CreateScale(0.3f + i % 97 / 100f) * Matrix3x2.CreateTranslation(i % 13.7f, 0);
                    DrawScreen(canvas);
                    canvas.DrawPicture(Pictures.Get("bar_green"), new Rect(0, 0, 80 + i, 26));
                });
            }
        }

        Play(0, 200);
        int painted = canvas.SpritesPainted;
        Play(200, 500);

        Assert.Equal(painted, canvas.SpritesPainted);
    }

    [Fact]
    public void TheAtlasStaysBoundedAndFollowsTheWindow()
    {
        Picture disc = Pictures.Get("disc");
        // 120 different sizes of one picture, each larger than the last, put pressure on the
        // atlas; its limit here is 2 << 20, or 2,097,152 pixels.
        for (int size = 300; size < 420; size++)
            Frame(_ => canvas.DrawPicture(disc, new Rect(0, 0, size, size)));
        Assert.InRange(canvas.AtlasPixels, 1, 2 << 20);

        game.Runtime.Display.Resize(1280, 2272);
        Pass pass = Frame(_ => canvas.DrawPicture(disc, Box)).Passes[0];

        // At 1280 pixels wide a canvas unit is two pixels, so the box of 200 units must be backed
        // by 400 texels. A sprite kept from the old window size would give fewer.
        Assert.Equal(400, (pass.QuadCorners[1].Uv.X - pass.QuadCorners[0].Uv.X) * pass.QuadBatches[0].Texture!.Width, 0.01f);
        // Probes are in pixels: (400, 300) is the centre of the doubled box, and (205, 205) lies
        // just inside its corner, which the disc leaves empty.
        Assert.Equal([1, 0], [AlphaAt(pass, new(400, 300)), AlphaAt(pass, new(205, 205))]);
    }

    [Theory]
    [InlineData(90, false)]
    [InlineData(16, true)]
    public void SmallLettersTakeThirdsOfAPixelAndLargeOnesWholePixels(float size, bool hasPhases)
    {
        int Painted(string text)
        {
            // A new canvas for each text starts its count at zero, so glyphs painted for the other
            // text cannot hide a difference. More sprites for seven equal digits than for one mean
            // that the same glyph was painted at several sub-pixel offsets.
            var fresh = new Canvas();
            counter.Set(text, Art.SignStyle(size), default);
            fresh.Begin(game.Runtime.Draw(), Screen.Width / 640f);
            fresh.DrawText(counter);
            fresh.End();
            return fresh.SpritesPainted;
        }

        Assert.Equal(hasPhases, Painted("1111111") > Painted("1"));
    }

    [Fact]
    public void StartingAfreshKeepsOnlyOneEmptyTexture()
    {
        const long page = 512 * 512;
        Picture disc = Pictures.Get("disc");
        // Each size needs a sprite of its own, which makes the atlas grow until it holds at least
        // three pages of 512 by 512.
        for (int size = 300; canvas.AtlasPixelsHeld < 3 * page; size++)
            Frame(_ => canvas.DrawPicture(disc, new Rect(0, 0, size, size)));

        // Another window size paints everything again.
        game.Runtime.Display.Resize(1280, 2272);
        Frame(_ => canvas.DrawPicture(disc, Box));

        // The box is now 400 by 200 pixels and fits one page, so both the used and the held pixels
        // must come down to a single page.
        Assert.Equal((page, page), (canvas.AtlasPixels, canvas.AtlasPixelsHeld));
    }

    /// <summary>
    /// The marks follow the order of the probes: left and right at y 135, then left and right at y
    /// 165. So "#.#." is the left half and "..##" the half with the larger y.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, false, "#.#.")]
    [InlineData(FillMethod.Horizontal, true, ".#.#")]
    [InlineData(FillMethod.Vertical, false, "..##")]
    [InlineData(FillMethod.Radial, false, ".#.#")]
    [InlineData(FillMethod.Radial, true, "#.#.")]
    public void AHalfFillShowsTheRightQuarters(FillMethod method, bool reversed, string quarters)
    {
        Pass pass = Frame(_ => canvas.DrawPicture(Pictures.Get("disc"), Box, new Fill(method, 0.5f, reversed))).Passes[0];

        Vector2[] probes = [new(160, 135), new(240, 135), new(160, 165), new(240, 165)];
        Assert.Equal(quarters, string.Concat(probes.Select(probe => AlphaAt(pass, probe) > 0.5f ? '#' : '.')));
    }

    /// <summary>
    /// The second probe, (102, 103), tells the hole's shapes apart. With radius 30 it is about 39
    /// from the corner's arc centre (130, 130), so it is outside the hole and covered; with square
    /// corners it is inside.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(30, false, 1)]
    [InlineData(0, true, 1)]
    public void ASheetCoversEverythingOnceButItsHole(float radius, bool ellipse, float cornerAlpha)
    {
        var hole = new Shape(default, radius, ellipse);
        Pass pass = Frame(_ => canvas.DrawSheet(new Rect(0, 0, 640, 1136), Box, hole, Color.Black)).Passes[0];

        // Two probes sit half a unit outside the box's edges. As AlphaAt adds the quads up, a gap
        // there would give 0 and an overlap 2, so exactly 1 proves that the pieces meet.
        Vector2[] probes = [Box.Center, new(102, 103), new(99.5f, 150), new(200, 200.5f), new(600, 150), new(5, 1100)];
        Assert.Equal([0, cornerAlpha, 1, 1, 1, 1], probes.Select(probe => AlphaAt(pass, probe)));
    }

    [Fact]
    public void AModelKeepsItsPlaceInTheOrderAndItsNeighboursClip()
    {
        var model = new SceneObject("model");
        Pass[] passes = Frame(_ =>
        {
            canvas.PushClip(new Rect(0, 0, 250, 250));
            // Nested clips intersect: x 0 to 250 with x 100 to 300 leaves a width of 150, which
            // both the flat pass and the model pass must carry.
            canvas.PushClip(Box);
            canvas.DrawShape(Box, new Shape(Color.White));
            canvas.DrawShape(Box with { Y = 500 }, new Shape(Color.White));
            canvas.Transform = Matrix3x2.CreateTranslation(320, 568);
            canvas.DrawModel(model);
            canvas.PopClip();
            canvas.PopClip();
            canvas.DrawShape(Box, new Shape(Color.White));
        }).Passes.ToArray();

        Assert.Equal([PassKind.Flat, PassKind.Model, PassKind.Flat], passes.Select(pass => pass.Kind));
        Assert.Equal([Box with { Width = 150 }, Box with { Width = 150 }], passes[..2].Select(pass => pass.Clip));
        // Four corners are one quad: the shape at y 500 lies outside the clip and is dropped.
        Assert.Equal(4, passes[0].QuadCorners.Length);
        // The model's origin stands at the middle of a 640 by 1136 screen, so a point half a
        // screen away in x and y must land on (1, 1), the top right of clip space.
        Vector3 topRight = Vector3.Transform(new Vector3(320, 568, 100), passes[1].ViewProjection);
        Assert.True(Vector2.Distance(topRight.XY(), Vector2.One) < 1e-4f && topRight.Z > 0);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(0.5f, 1)]
    public void AModelAtALowerDetailTakesACoarserMesh(float detail, int triangles)
    {
        Vector2[] square = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        Vertex[] corners = [.. square.Select(at => new Vertex(new(at, 0), default, at, 0))];
        var model = new SceneObject("model");
        var view = new MeshView(new Mesh(corners, [0, 1, 2]));
        model.Add(view);
        canvas.Transform = Matrix3x2.CreateScale(40) * Matrix3x2.CreateTranslation(320, 568);
        // Measures the drawn size first, so that the threshold can be set relative to it: at 0.75,
        // full detail (1) stays above and half detail (0.5) falls below.
        float pixelsPerUnit = Frame(_ => canvas.DrawModel(model)).Passes[0].PixelsPerUnitAt(Vector3.Zero);

        // Coarser just below the size at which it is drawn: only a lowered detail reaches it.
        float below = 0.75f * pixelsPerUnit;
        // The initialiser reads view.Mesh before the assignment replaces it, so the one-triangle
        // mesh becomes the coarser level of the two-triangle one.
        view.Mesh = new Mesh(corners, [0, 1, 2, 0, 2, 3]) { Coarser = view.Mesh, CoarserBelowPixelsPerUnit = below };
        Pass pass = Frame(_ => canvas.DrawModel(model, detail)).Passes[0];

        Assert.Equal(triangles, Assert.Single(pass.Meshes.ToArray()).Mesh.TriangleCount);
    }

    /// <summary>How much the quads of a pass cover a pixel, all added up.</summary>
    private static float AlphaAt(Pass pass, Vector2 pixel)
    {
        float sum = 0;
        foreach (QuadBatch batch in pass.QuadBatches)
        {
            for (int quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                ReadOnlySpan<QuadVertex> at = pass.QuadCorners.Slice(4 * quad, 4);
                // A quad is the triangles 0-1-2 and 0-2-3. The second is tried only if the first
                // misses, so a pixel on the shared diagonal counts once; an untextured quad counts
                // as fully opaque.
                if ((UvAt(at[0], at[1], at[2], pixel) ?? UvAt(at[0], at[2], at[3], pixel)) is Vector2 uv)
                    sum += batch.Texture is Texture texture ? TexelAt(texture, uv).A : 1;
            }
        }

        return sum;
    }

    /// <summary>
    /// Takes the nearest texel from rows stored one after another. Both coordinates must stay below
    /// 1, as 1 would index the next row or run past the end.
    /// </summary>
    private static Color TexelAt(Texture texture, Vector2 uv) =>
        Color.Unpack(texture.Pixels[(int)(uv.Y * texture.Height) * texture.Width + (int)(uv.X * texture.Width)]);

    /// <summary>
    /// Inverts the matrix of the two edges from a, which turns the pixel into weights for b and c.
    /// With a (0, 0), b (10, 0) and c (10, 10), pixel (6, 2) gives 0.4 and 0.2; both are at least 0
    /// and their sum at most 1, so it is inside. A triangle without area has no inverse and gives
    /// null.
    /// </summary>
    private static Vector2? UvAt(QuadVertex a, QuadVertex b, QuadVertex c, Vector2 pixel)
    {
        Vector2 corner = a.Position.XY();
        if (!Matrix3x2.Invert(Matrix3x2.Create(b.Position.XY() - corner, c.Position.XY() - corner, corner), out Matrix3x2 back))
            return null;

        Vector2 weights = Vector2.Transform(pixel, back);
        bool inside = weights is { X: >= 0, Y: >= 0 } && weights.X + weights.Y <= 1;
        return inside ? a.Uv + (b.Uv - a.Uv) * weights.X + (c.Uv - a.Uv) * weights.Y : null;
    }

    private void DrawScreen(Canvas on)
    {
        on.DrawPicture(Pictures.Get("panel"), new Rect(60, 200, 520, 600));
        on.PushClip(Box);
        on.DrawPicture(Pictures.Get("coin"), Box, new Fill(FillMethod.Radial, 0.4f));
        on.DrawShape(Box, new Shape(Color.White, 20, false, Color.Black, 3));
        on.PopClip();
        on.DrawText(counter);
    }

    private DrawList Frame(Action<Canvas> draw)
    {
        DrawList list = game.Runtime.Draw();
        // The canvas is 640 units wide whatever the window, so this is the number of pixels per
        // unit.
        canvas.Begin(list, Screen.Width / 640f);
        draw(canvas);
        canvas.End();
        return list;
    }
}
