/*
 * Draws small scenes in a real but hidden window and checks the pixels that come back. Each test
 * fills the scene of its own GameDriver, or a DrawList by hand, and gives the list to the
 * GameWindow that HiddenWindow shares among the tests. Photograph draws a frame and returns its
 * picture, Show draws one without, and At and AssertNear look up and compare single pixels.
 * Several tests count their frames, because whether scenery is drawn or put back, and whether a
 * texture is sent again, depends on the frames before.
 */
using System.Runtime.InteropServices;
using Mergerie.Content.Modelling;
using Mergerie.Desktop.Platform;

namespace Mergerie.Tests.Desktop;

/// <summary>Draws small scenes with the real renderer and reads their pixels.</summary>
public sealed class RendererTests(RendererTests.HiddenWindow fixture) : IClassFixture<RendererTests.HiddenWindow>, IDisposable
{
    /// <summary>
    /// With an OrthographicSize of 1.25 the view is 2.5 units high, so a unit takes 40 of these
    /// pixels; with a size of 1 it takes 50.
    /// </summary>
    private const int Side = 100;
    /// <summary>
    /// The centre lies between two pixels: 49 is the last before it and 50 the first after.
    /// </summary>
    private const int Middle = Side / 2;

    /// <summary>
    /// White, so that the colour of the material is the colour seen. The tests share its mesh and
    /// move or scale it through the scene object or a matrix.
    /// </summary>
    private static readonly Model Ball = new(m => m.Ball(0xFFFFFF, Vector3.Zero, 1), pixelsPerUnit: 50);
    private static readonly Color Red = 0xFF0000;
    private static readonly Color Green = 0x00FF00;
    private static readonly Color Blue = 0x0000FF;

    /// <summary>
    /// New for each test, since xUnit makes a new instance of the class for each, while the window
    /// and what it holds carry over. Scene objects are made without naming a game, yet this one
    /// draws them, so it has to exist before they do.
    /// </summary>
    private readonly GameDriver game = new(new DriverOptions { Width = Side, Height = Side });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A scale of -1 turns the winding of the triangles round, which must change neither the light
    /// nor which faces show. At a resolution of 0.7 the world is drawn smaller and enlarged, and
    /// has to pass the same limits.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, 1)]
    [InlineData(1, 0.7f)]
    public void ABallIsLitFromTheUpperLeftWithVioletShadeAndSmoothEdges(float mirror, float resolution)
    {
        // With no background the pixels around the ball stay clear, so their alpha can be added up
        // below as the area that the ball covers.
        game.Runtime.Display.WorldResolution = resolution;
        new SceneObject("Camera").Add(new Camera { OrthographicSize = 1.25f, Background = null });
        Place(new Material(), new Vector3(0, 0, 10)).LocalScale = new Vector3(mirror, 1, 1);

        Texture picture = Photograph();
        (Color lit, Color shade) = (At(picture, 30, 30), At(picture, 74, 74));
        // The ball has a radius of 40 pixels around (50, 50). The first point lies 20 pixels up
        // and left of the centre, the second 24 down and right, so both are well inside it.
        Assert.True(lit.R > 0.97f && shade.R is > 0.6f and < 0.8f && shade.B > shade.R + 0.05f, $"{lit} and {shade}");
        // Partly covered edge pixels count by their alpha, so the sum comes near the area of the
        // disc, about 5027 pixels. A missing half or a doubled edge would go past the tolerance.
        Assert.Equal(MathF.PI * 40 * 40, picture.Pixels.Sum(pixel => Color.Unpack(pixel).A), tolerance: 250);
        Assert.True(picture.Pixels.Count(pixel => Color.Unpack(pixel).A is > 0 and < 1) > 100);
    }

    /// <summary>
    /// Two surfaces in one plane have nearly equal depths, and rounding would let the ground
    /// through in patches. The distance of about 640 units makes this harsher, as it leaves less
    /// depth precision.
    /// </summary>
    [Fact]
    public void ADecalInTheGroundsOwnPlaneCoversItWhollyFromFarAway()
    {
        var camera = new SceneObject("Camera") { Position = new Vector3(30, 400, -500) };
        // Two degrees at that distance take in some 22 units, so the disc of radius 300 fills the
        // picture and no backdrop can show.
        camera.Add(new Camera { FieldOfView = 2 });
        camera.LookAt(Vector3.Zero);
        var disc = new Model(m => m.Disc(0xFFFFFF, Vector3.Zero, 300));
        Material decal = Plain(Red) with { Blend = Blend.Decal };
        // The turn gives the decal other corners than the ground, so the depths of the two are not
        // simply computed alike. It is also added before the ground, so the order of adding cannot
        // be what puts it on top.
        new SceneObject("Decal") { Euler = new Vector3(0, 17, 0) }.Add(new MeshView(disc.Mesh, decal));
        new SceneObject("Ground").Add(new MeshView(disc.Mesh, Plain(Green)));

        Assert.All(Photograph().Pixels.Distinct(), pixel => Assert.Equal(Red.Packed, pixel));
    }

    /// <summary>
    /// The objects are added from front to back, the reverse of the order in which blending needs
    /// them.
    /// </summary>
    [Fact]
    public void SeeThroughMeshesAndQuadsAreBlendedFromBackToFrontAndHiddenBySolids()
    {
        new SceneObject("Camera").Add(new Camera { OrthographicSize = 1, Background = Color.Black });
        Place(Plain(Red.WithAlpha(0.5f)), new Vector3(0, 0, 10));
        new SceneObject("Between") { Position = new Vector3(0, 0, 20) }.Add(new Card(Green.WithAlpha(0.5f)));
        Place(Plain(Blue), new Vector3(0, 0, 30));
        new SceneObject("Behind") { Position = new Vector3(0, 0, 40) }.Add(new Card(Color.White));

        // From the back: blue hides the white card, half green over blue gives (0, 0.5, 0.5), and
        // half red over that gives (0.5, 0.25, 0.25). Swapping the two see-through layers would
        // give (0.25, 0.5, 0.25).
        AssertNear(new Color(0.5f, 0.25f, 0.25f), At(Photograph(), Middle, Middle));
    }

    [Fact]
    public void ModelsInTheUiKeepTheirOrderAndClipAndFadeAsAWhole()
    {
        DrawList list = game.Runtime.Draw();
        // Blue has the lesser depth, so it would hide red if the passes shared their depths. Red
        // must cover it all the same, because its pass comes later.
        AddModel(list, Blue, depth: -0.3f);
        Pass front = AddModel(list, Red, depth: 0.3f);
        // Within the pass depth does count: green lies behind red at 0.6. It is added last, and
        // would show through the half-clear red if the tint were applied to each mesh and not to
        // the finished pass.
        front.AddMesh(Ball.Mesh, Matrix4x4.CreateTranslation(0, 0, 0.6f), Plain(Green), Color.White);
        (front.Tint, front.Clip) = (Color.White.WithAlpha(0.5f), new Rect(0, 0, Side, Middle));

        Texture picture = fixture.Window.Photograph(list);
        // The clip takes in rows 0 to 49. Row 49 therefore shows half red over blue, and row 50
        // the blue alone.
        AssertNear(new Color(0.5f, 0, 0.5f), At(picture, Middle, Middle - 1));
        AssertNear(Blue, At(picture, Middle, Middle));
    }

    [Fact]
    public void SmallModelsThatOverlapStillShowInTheirOrder()
    {
        DrawList list = game.Runtime.Draw();
        // At 50 pixels a unit the balls have a radius of 15 and centres at columns 40, 50 and 60,
        // so blue covers 25 to 55, red 35 to 65 and green 45 to 75.
        foreach ((Color color, float x) in (ReadOnlySpan<(Color, float)>)[(Blue, -0.2f), (Red, 0), (Green, 0.2f)])
        {
            Pass pass = list.AddPass(PassKind.Model, Matrix4x4.Identity, Matrix4x4.CreateScale(1, 1, 0.1f));
            pass.AddMesh(Ball.Mesh, Matrix4x4.CreateScale(0.3f) * Matrix4x4.CreateTranslation(x, 0, 0), Plain(color), Color.White);
        }

        Texture picture = fixture.Window.Photograph(list);
        // Column 29 has blue alone and 72 green alone, while at 40 red lies over blue and at 62
        // green over red. Row 20, checked afterwards, is 30 pixels above the centres and so
        // outside the balls.
        foreach ((int x, Color color) in (ReadOnlySpan<(int, Color)>)[(29, Blue), (40, Red), (62, Green), (72, Green)])
            AssertNear(color, At(picture, x, Middle));
        AssertNear(Color.Clear, At(picture, Middle, 20));
    }

    // A sprite that is large on the screen is drawn within its outline, which must leave out only pixels that do not show.
    [Theory]
    [MemberData(nameof(Sprites))]
    public void ALargeSpriteLooksTheSameWithinItsOutline(string name)
    {
        Texture outlined = (Texture)typeof(Mergerie.Content.Effects.Sprites).GetProperty(name)!.GetValue(null)!;
        // The copy has the same pixels but is given no outline, so it is drawn as a whole
        // rectangle and serves as the measure.
        var whole = new Texture(outlined.Width, outlined.Height) { Mipmapped = true };
        outlined.Pixels.CopyTo(whole.Pixels, 0);
        game.Runtime.Display.Resize(2 * Side, 2 * Side);
        new SceneObject("Camera").Add(new Camera { OrthographicSize = 1, Background = Color.Black });
        var card = new SceneObject("Card") { Position = new Vector3(0, 0, 10) };
        card.Add(new Card(Color.White, whole, turn: 0.4f));
        Texture expected = Photograph();

        card.Get<Card>()!.Texture = outlined;
        // More than four corners show that the outline is in use. Without this check the test
        // could compare one rectangle with another and pass.
        Assert.True(game.Runtime.Draw().Passes[0].QuadCorners.Length > 4);
        // Where two of its triangles meet, a pixel may round the other way.
        uint[] actual = Photograph().Pixels;
        // One step of 255 in all four channels comes to a distance of 0.0078, which passes, while
        // three steps in one channel come to 0.0118 and fail.
        Assert.All(Enumerable.Range(0, actual.Length), i => Assert.True(
            Vector4.Distance(Color.Unpack(expected.Pixels[i]).Channels, Color.Unpack(actual[i]).Channels) < 0.01f,
            $"Pixel {i}: {Color.Unpack(expected.Pixels[i])}, now {Color.Unpack(actual[i])}."));
    }

    /// <summary>
    /// Found by reflection, so a sprite that gains an outline is tested without being listed here.
    /// </summary>
    public static TheoryData<string> Sprites() =>
        [.. typeof(Mergerie.Content.Effects.Sprites).GetProperties()
            .Where(property => property.GetValue(null) is Texture { Outline: not null })
            .Select(property => property.Name)];

    // The second frame that sees the same scenery keeps its picture, and the frames after it put that back.
    [Theory]
    [InlineData(1)]
    [InlineData(0.7f)]
    public void KeptSceneryLooksAsIfDrawnAndStillHidesWhatMovesBehindIt(float resolution)
    {
        game.Runtime.Display.WorldResolution = resolution;
        LookAtStillScenery();
        SceneObject mover = Place(Plain(Green), new Vector3(-0.8f, 0, 5));

        // The first frame draws the scenery, the second keeps it and the third puts it back, so
        // the first and third pictures are the ones to compare.
        Texture drawn = Photograph();
        Photograph();
        Texture kept = Photograph();
        // Now behind the scenery, the mover covers columns up to 78 and the red ball those from 22
        // on. Column 74 is in both and must be red, which needs the depth of the scenery to come
        // back with its colour; column 12 is in the mover alone.
        mover.Position = new Vector3(-0.3f, 0, 20);
        Texture behind = Photograph();

        Assert.Equal(drawn.Pixels, kept.Pixels);
        AssertNear(Red, At(behind, 74, Middle));
        AssertNear(Green, At(behind, 12, Middle));
    }

    // The rehearsal draws with every state into a layer of its own size, and keeps scenery of its own.
    [Fact]
    public void FramesAfterARehearsalLookAsTheyWouldHaveWithoutIt()
    {
        LookAtStillScenery();
        Place(Plain(Green.WithAlpha(0.5f)), new Vector3(-0.5f, 0, 5));
        new SceneObject("Card") { Position = new Vector3(0, 0.5f, 4), LocalScale = new Vector3(0.3f) }.Add(new Card(Blue));

        // Three frames on each side take the scenery through being drawn, kept and put back, and
        // each is compared with its counterpart.
        Texture[] before = [Photograph(), Photograph(), Photograph()];
        fixture.Window.RehearseTheRest();
        Texture[] after = [Photograph(), Photograph(), Photograph()];

        Assert.All(before.Zip(after), pair => Assert.Equal(pair.First.Pixels, pair.Second.Pixels));
    }

    // Only the squares that something has been drawn on get the scenery back, so a mover must leave nothing where it was.
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0.7f)]
    public void KeptSceneryComesBackWhereSomethingHasMovedAway(bool sprite, float resolution)
    {
        game.Runtime.Display.WorldResolution = resolution;
        LookAtStillScenery();
        // As a ball the mover has a radius of 8 pixels. The first place is around (86, 86), where
        // it overlaps the edge of the scenery, and the second around (14, 14), where there is only
        // backdrop.
        var (away, near) = (new Vector3(0.9f, -0.9f, 5), new Vector3(-0.9f, 0.9f, 5));
        var mover = new SceneObject("Mover") { Position = away, LocalScale = new Vector3(0.2f) };
        if (sprite)
            mover.Add(new Card(Green));
        else
            mover.Add(new MeshView(Ball.Mesh, Plain(Green)));

        Texture reference = Photograph();
        mover.Position = near;
        // Enough frames for the scenery to be kept and put back while the mover is elsewhere.
        for (int frame = 0; frame < 3; frame++)
            Photograph();
        mover.Position = away;

        // Anything left at the second place, or missing at the first, would differ from the frame
        // drawn before the move.
        Assert.Equal(reference.Pixels, Photograph().Pixels);
    }

    // A second of moving lets the kept picture go, and standing still again keeps a new one.
    [Fact]
    public void KeptSceneryLetGoWhileTheCameraMovesIsKeptAnewWhenItStops()
    {
        SceneObject camera = LookAtStillScenery();
        Texture drawn = Photograph();
        Photograph();

        // Each frame sees the scenery from a new place, 0.001 units further on, so none can use a
        // picture kept by the one before.
        for (int frame = 1; frame <= 70; frame++)
        {
            camera.Position = new Vector3(frame * 0.001f, 0, 0);
            fixture.Window.Show(game.Runtime.Draw());
        }

        camera.Position = Vector3.Zero;
        Texture[] again = [Photograph(), Photograph(), Photograph()];

        Assert.All(again, picture => Assert.Equal(drawn.Pixels, picture.Pixels));
    }

    // A copy that is let go is sent again from the texture as it is, so a change that was never marked would show.
    [Fact]
    public void KeptSceneryHoldsOnToItsCopiesForWhenTheCameraMovesAgain()
    {
        var texture = new Texture(1, 1) { Pixels = { [0] = Red.Packed } };
        SceneObject camera = new SceneObject("Camera").Add(new Camera { OrthographicSize = 1.25f }).Owner;
        var scenery = new MeshView(Ball.Mesh, Plain(Color.White) with { Texture = texture }) { Still = true };
        new SceneObject("Scenery") { Position = new Vector3(0, 0, 10) }.Add(scenery);

        // Once the scenery is kept, these frames put back its picture and do not draw the mesh, so
        // its texture goes long without being drawn from.
        for (int frame = 0; frame < 700; frame++)
            fixture.Window.Show(game.Runtime.Draw());
        texture.Pixels[0] = Blue.Packed;
        // The smallest move makes the kept picture useless, and the ball is drawn from its texture
        // again. Red shows that the copy was still there; blue would mean that it had been sent
        // anew.
        camera.Position = new Vector3(0.01f, 0, 0);

        AssertNear(Red, At(Photograph(), Middle, Middle));
    }

    // A change of scene lets go of the kept picture unless its first frames used it, and a later scene keeps one anew.
    [Fact]
    public void KeptSceneryIsLetGoByASceneThatDoesNotUseItAndKeptAgainAfter()
    {
        SceneObject camera = LookAtStillScenery();
        Texture drawn = Photograph();
        Photograph();
        fixture.Window.LetGoOfUnusedCopies();
        Texture kept = Photograph();

        // From here the kept picture does not fit, so the frame does not use it and the next call
        // lets it go.
        camera.Position = new Vector3(0.2f, 0, 0);
        Photograph();
        fixture.Window.LetGoOfUnusedCopies();
        camera.Position = Vector3.Zero;
        Texture[] again = [Photograph(), Photograph(), Photograph()];

        Assert.All([kept, .. again], picture => Assert.Equal(drawn.Pixels, picture.Pixels));
    }

    [Fact]
    public void ARepaintedTextureIsShownAnewEvenAfterItsCopyWasLetGo()
    {
        // One pixel above the other. The checks look at the first and last rows, where filtering
        // does not mix the two colours.
        var texture = new Texture(1, 2) { Pixels = { [0] = Red.Packed, [1] = Red.Packed } };
        new SceneObject("Camera").Add(new Camera { OrthographicSize = 1 });
        new SceneObject("Card") { Position = new Vector3(0, 0, 10) }.Add(new Card(Color.White, texture));
        Photograph();

        texture.Pixels[1] = Blue.Packed;
        texture.MarkChanged(new Rect(0, 1, 1, 1));
        // The first round sees the marked row sent to a copy still in place. The 700 empty frames
        // then leave the texture unused, and the second round needs the whole of it to be right
        // again.
        for (int round = 0; round < 2; round++)
        {
            Texture picture = Photograph();
            Assert.Equal((Red, Blue), (At(picture, Middle, 0), At(picture, Middle, Side - 1)));
            for (int frame = 0; frame < 700; frame++)
                fixture.Window.Show(new DrawList());
        }
    }

    [Fact]
    public void AChangeOfSceneLetsGoOfTheCopiesThatItsFirstFrameDidNotUse()
    {
        var texture = new Texture(1, 1) { Pixels = { [0] = Red.Packed } };
        new SceneObject("Camera").Add(new Camera { OrthographicSize = 1 });
        var card = new SceneObject("Card") { Position = new Vector3(0, 0, 10) };
        card.Add(new Card(Color.White, texture));
        Photograph();

        // Never marked, the change shows only if the copy is sent again.
        texture.Pixels[0] = Blue.Packed;
        // The card has to be out of the frame that comes before the call, or its copy would count
        // as used and stay red.
        card.Active = false;
        fixture.Window.Show(game.Runtime.Draw());
        fixture.Window.LetGoOfUnusedCopies();
        card.Active = true;

        AssertNear(Blue, At(Photograph(), Middle, Middle));
    }

    [Fact]
    public void AFrameShowsItsTexturesAsTheyWereWhenItBeganThoughTheNextIsPaintedMeanwhile()
    {
        var texture = new Texture(1, 1) { Pixels = { [0] = Red.Packed } };
        new SceneObject("Camera").Add(new Camera { OrthographicSize = 1 });
        new SceneObject("Card") { Position = new Vector3(0, 0, 10) }.Add(new Card(Color.White, texture));
        DrawList list = game.Runtime.Draw();
        // The same texture is used twice in the list, by this quad on the left half and by the
        // card, which still shows on the right. A pass that read the pixels late would turn its
        // half blue.
        Pass flat = list.AddPass(PassKind.Flat, Matrix4x4.Identity, Matrix4x4.Identity);
        QuadVertex Corner(float x, float y) => new(new Vector3(x, y, 0), Vector2.Zero, Color.White.Packed);
        flat.AddQuad(texture, Blend.Opaque, Corner(-1, -1), Corner(0, -1), Corner(0, 1), Corner(-1, 1));

        Texture picture = fixture.Window.Photograph(list, meanwhile: () =>
        {
            texture.Pixels[0] = Blue.Packed;
            texture.MarkChanged(new Rect(0, 0, 1, 1));
        });
        Assert.Equal((Red, Red), (At(picture, Middle / 2, Middle), At(picture, Side - Middle / 2, Middle)));
        // The mark made during the last frame must not be lost either: the next one has to show
        // it.
        AssertNear(Blue, At(Photograph(), Middle, Middle));
    }

    // Every smaller size must be there, down to a single pixel, or the driver samples black.
    [Theory]
    [InlineData(64, 64)]
    [InlineData(37, 23)]
    [InlineData(1, 9)]
    public void AMipmappedPictureSeenFromAfarShowsTheAverageOfItsPixels(int width, int height)
    {
        var checks = new Texture(width, height) { Mipmapped = true };
        for (int i = 0; i < checks.Pixels.Length; i++)
            checks.Pixels[i] = ((i % width + i / width) % 2 == 0 ? Red : Blue).Packed;
        // The view is 50 units high, so the card of 2 units shrinks to 4 pixels and many texture
        // pixels fall on one.
        new SceneObject("Camera").Add(new Camera { OrthographicSize = 25 });
        new SceneObject("Card") { Position = new Vector3(0, 0, 10) }.Add(new Card(Color.White, checks));

        Color seen = At(Photograph(), Middle, Middle);
        // The colours need not balance exactly: 1 by 9 has five red pixels and four blue, or about
        // 0.56 and 0.44, a difference of 0.11. A missing size would read as black and fail the
        // lower limit for red.
        Assert.True(MathF.Abs(seen.R - seen.B) < 0.15f && seen.R > 0.35f && seen.G == 0 && seen.A == 1, $"{seen}");
    }

    [Fact]
    public void APackedTextureIsShownWithoutLoss()
    {
        const int Large = 301;
        // The factor gives each pixel a colour of its own, as the largest value, 90,600 × 97,
        // still fits in 24 bits. A pixel in the wrong place therefore shows.
        uint[] pixels = [.. Enumerable.Range(0, Large * Large).Select(i => ((Color)(i * 97)).Packed)];
        var texture = new Texture(Large, Large) { Packed = new PackedPixels(MemoryMarshal.AsBytes(pixels.AsSpan())) };
        // With the view as large as the texture, and the card filling it, each texture pixel lands
        // on one screen pixel and filtering changes nothing.
        game.Runtime.Display.Resize(Large, Large);
        new SceneObject("Camera").Add(new Camera { OrthographicSize = 1 });
        new SceneObject("Card") { Position = new Vector3(0, 0, 10) }.Add(new Card(Color.White, texture));

        Assert.Equal(pixels, Photograph().Pixels);
    }

    // The card decodes what the engine coded, and the engine's own decoding, for a card without it, must agree with it.
    [Fact]
    public void APictureInBlocksIsShownAsItDecodes()
    {
        const int Wide = 301, High = 301;
        uint[] pixels =
        [
            .. Enumerable.Range(0, Wide * High).Select(i => (i % Wide, i / Wide) switch
            {
                var (x, y) => (x * x + y * 3) % 97 < 40 ? new Color(0.2f, 0.7f + x / 2000f, 0.3f).Packed : new Color(0.9f, 0.8f, y / 400f).Packed,
            }),
        ];
        var blocks = new BlockPixels(Wide, High, pixels);
        var texture = new Texture(Wide, High) { Blocks = blocks };
        game.Runtime.Display.Resize(Wide, High);
        new SceneObject("Camera").Add(new Camera { OrthographicSize = 1 });
        new SceneObject("Card") { Position = new Vector3(0, 0, 10) }.Add(new Card(Color.White, texture));

        var decoded = new uint[pixels.Length];
        // The measure is the decoded picture and not the source, since coding in blocks may lose
        // detail.
        blocks.DecodeInto(decoded);
        Texture shown = Photograph();
        // Seven divides 301, so the same 43 columns are compared in each row, 12,943 pixels in
        // all.
        for (int i = 0; i < decoded.Length; i += 7)
            AssertNear(Color.Unpack(decoded[i]), At(shown, i % Wide, i / Wide));
    }

    /// <summary>
    /// Unlit, so that a test can expect the very colour it gave.
    /// </summary>
    private static Material Plain(Color color) => new() { Color = color, Lit = false };

    private static SceneObject Place(Material material, Vector3 position) =>
        new SceneObject("Ball") { Position = position }.Add(new MeshView(Ball.Mesh, material)).Owner;

    private static Pass AddModel(DrawList list, Color color, float depth)
    {
        Pass pass = list.AddPass(PassKind.Model, Matrix4x4.Identity, Matrix4x4.CreateScale(1, 1, 0.1f));
        pass.AddMesh(Ball.Mesh, Matrix4x4.CreateTranslation(0, 0, depth), Plain(color), Color.White);
        return pass;
    }

    /// <summary>
    /// Rows run from the top down. The x must lie within the width, as a larger one would read on
    /// into the next row.
    /// </summary>
    private static Color At(Texture picture, int x, int y) => Color.Unpack(picture.Pixels[y * picture.Width + x]);

    /// <summary>
    /// The distance takes in alpha too, and allows about five steps of 255 in a single channel.
    /// </summary>
    private static void AssertNear(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected.Channels, actual.Channels) < 0.02f, $"Expected {expected}, saw {actual}.");

    /// <summary>A camera on a black backdrop, and a red ball of still scenery to the right of the middle.</summary>
    private static SceneObject LookAtStillScenery()
    {
        SceneObject camera = new SceneObject("Camera").Add(new Camera { OrthographicSize = 1.25f, Background = Color.Black }).Owner;
        // At 40 pixels a unit the ball is centred on column 62 and covers the columns from 22 to
        // the right edge.
        new SceneObject("Scenery") { Position = new Vector3(0.3f, 0, 10) }.Add(new MeshView(Ball.Mesh, Plain(Red)) { Still = true });
        return camera;
    }

    /// <summary>
    /// Each call is a frame of its own, so a test may call it and drop the picture just to move the
    /// renderer on.
    /// </summary>
    private Texture Photograph() => fixture.Window.Photograph(game.Runtime.Draw());

    public sealed class HiddenWindow : IDisposable
    {
        /// <summary>
        /// Made before the constructor runs, because the window needs the name of a server that is
        /// already up.
        /// </summary>
        private readonly VirtualDisplay display = new();

        public HiddenWindow()
        {
            // .NET keeps its own copy of the environment, which native code never sees.
            SetVariable("DISPLAY", display.Name, overwrite: 1);
            SetVariable("SDL_VIDEO_DRIVER", "x11", overwrite: 1);
            // Not waiting for the display spares the loops of 700 frames the 12 seconds they would
            // take at 60 a second.
            Window = new GameWindow(new WindowSize(Side, Side), hidden: true) { WaitsForDisplay = false };
        }

        public GameWindow Window { get; }

        public void Dispose()
        {
            // The window goes first, while the server it is connected to still runs.
            Window.Dispose();
            display.Dispose();
        }

        [DllImport("libc", EntryPoint = "setenv")]
        private static extern void SetVariable(string name, string value, int overwrite);
    }

    /// <summary>
    /// A flat picture that faces the camera, or a plain colour when it has no texture. It reaches
    /// one unit each way from its owner's position, so it fills a square view of OrthographicSize
    /// 1.
    /// </summary>
    private sealed class Card(Color color, Texture? texture = null, float turn = 0) : Visual
    {
        /// <summary>
        /// Can be set, so that a test can swap the texture and leave the rest of the scene as it
        /// was.
        /// </summary>
        public Texture? Texture { get; set; } = texture;

        /// <summary>
        /// The axes of the pass are turned together by an angle in radians and stay at right
        /// angles. At 0 they are unchanged; at 0.4 the right one becomes 0.92 of right plus 0.39 of
        /// up.
        /// </summary>
        public override void Draw(Pass pass)
        {
            (float sin, float cos) = MathF.SinCos(turn);
            (Vector3 right, Vector3 up) = (pass.Right * cos + pass.Up * sin, pass.Up * cos - pass.Right * sin);
            pass.AddSprite(Texture, Blend.Transparent, Owner.Position, right, up, color);
        }
    }
}
