namespace Mergerie.Desktop.Rendering;

/// <summary>
/// Tiny frames that draw in each of the ways that the game draws. A software renderer compiles its code for each set of
/// states at the first draw that uses it, which took some 30 of the 45 ms that the first frame took to draw, and more in
/// the first frames with models. Drawn unseen while the game is still starting, these frames have that done by then.
/// </summary>
internal static class Rehearsal
{
    private static readonly Color Faded = Color.White.WithAlpha(0.5f);

    /// <summary>Scenery is kept only while it is drawn with the very same material.</summary>
    private static readonly Material Still = new();

    /// <summary>
    /// In the order in which the game first needs them: the loading page, the zoo, then the rest. They are tiny, so that the
    /// rehearsal can stop soon after the game is ready; their size makes no difference to the driver's code.
    /// </summary>
    public static IEnumerable<DrawList> Frames()
    {
        var pictures = new Pictures();
        DrawList page = NewFrame();
        Pass flat = page.AddPass(PassKind.Flat, Matrix4x4.Identity, Matrix4x4.Identity);
        AddQuad(flat, texture: null, Blend.Transparent);
        AddQuad(flat, pictures.Clamped, Blend.Transparent);
        yield return page;

        Material glossy = new(), matt = new() { Gloss = 0 }, plain = new() { Lit = false };
        Material[] materials =
        [
            glossy, plain with { TwoSided = true }, matt, plain with { Texture = pictures.Clamped }, glossy with { TwoSided = true },
            plain, glossy with { Texture = pictures.Mipmapped }, glossy with { Texture = pictures.Mipmapped, TwoSided = true },
            plain with { Texture = pictures.Repeated, TextureIsOverlay = true },
            matt with { Texture = pictures.Clamped, Blend = Blend.Transparent }, glossy with { Blend = Blend.Transparent },
            plain with { Blend = Blend.Transparent }, plain with { Blend = Blend.Decal },
            plain with { Blend = Blend.Additive, TwoSided = true },
        ];
        foreach (Material material in materials.Take(4))
            yield return World(world => world.AddMesh(Corner.Mesh, Matrix4x4.Identity, material, Color.White));
        foreach (Blend blend in (Blend[])[Blend.Decal, Blend.Transparent])
            yield return World(world => AddQuad(world, pictures.Mipmapped, blend));
        foreach (Material material in materials.Skip(4))
            yield return World(world => world.AddMesh(Corner.Mesh, Matrix4x4.Identity, material, Color.White));

        // A solid that has been faded lays down its depth first.
        yield return World(world => world.AddMesh(Corner.Mesh, Matrix4x4.Identity, glossy, Faded));
        yield return World(world => AddQuad(world, pictures.Mipmapped, Blend.Additive));
    }

    /// <summary>
    /// Three frames of the same scenery: the second keeps its picture and the third puts it back. The driver readies its code
    /// for keeping in 40 to 100 ms, more than for anything else. They are as large as the screen, so that the layer keeps
    /// the size that the game gives it.
    /// </summary>
    public static IEnumerable<DrawList> Keeping(int width, int height)
    {
        for (int frame = 0; frame < 3; frame++)
            yield return World(Scenery, Color.Black, new DrawList(width, height));
    }

    private static DrawList NewFrame() => new(Corner.Pixels, Corner.Pixels);

    private static DrawList World(Action<Pass> fill, Color? background = null, DrawList? list = null)
    {
        list ??= NewFrame();
        Pass world = list.AddPass(PassKind.World, Matrix4x4.Identity, Matrix4x4.Identity);
        world.Background = background;
        fill(world);
        return list;
    }

    private static void Scenery(Pass world) =>
        world.AddMesh(Corner.Mesh, Matrix4x4.Identity, Still, Color.White, still: true);

    private static void AddQuad(Pass pass, Texture? texture, Blend blend)
    {
        (Vector3 a, Vector3 b, Vector3 c, Vector3 d) = Corner.Square;
        uint white = Color.White.Packed;
        pass.AddQuad(
            texture, blend, new(a, Vector2.Zero, white), new(b, Vector2.UnitX, white), new(c, Vector2.One, white), new(d, Vector2.UnitY, white));
    }

    /// <summary>A frame of a few pixels, with a square at its corner.</summary>
    private static class Corner
    {
        public const int Pixels = 8;
        private const float Size = 0.5f;
        private const float Depth = 0.5f;

        public static (Vector3, Vector3, Vector3, Vector3) Square =>
            (new(-1, -1, Depth), new(-1 + Size, -1, Depth), new(-1 + Size, -1 + Size, Depth), new(-1, -1 + Size, Depth));

        /// <summary>The square, facing both ways, so that whichever side is culled one of its halves is drawn.</summary>
        public static Mesh Mesh { get; } = MakeMesh();

        private static Mesh MakeMesh()
        {
            (Vector3 a, Vector3 b, Vector3 c, Vector3 d) = Square;
            return new Mesh([At(a), At(b), At(c), At(d)], [0, 1, 2, 0, 2, 1, 0, 2, 3, 0, 3, 2]);

            static Vertex At(Vector3 position) => new(position, -Vector3.UnitZ, Vector2.Zero, Color.White.Packed);
        }
    }

    /// <summary>Textures of each kind that the game's pictures come in: the driver's code depends on how they are sampled.</summary>
    private sealed class Pictures
    {
        private const int Side = 4;

        public Texture Clamped { get; } = new(Side, Side);

        public Texture Mipmapped { get; } = new(Side, Side) { Mipmapped = true };

        public Texture Repeated { get; } = new(Side, Side) { Repeats = true };
    }
}
