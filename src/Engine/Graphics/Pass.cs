using System.Runtime.InteropServices;

namespace Mergerie.Engine.Graphics;

public enum PassKind
{
    /// <summary>What a camera sees, with a depth of its own.</summary>
    World,

    /// <summary>Quads of the UI, drawn strictly in order and without depth.</summary>
    Flat,

    /// <summary>A model inside the UI, with a depth of its own.</summary>
    Model,
}

/// <summary>A mesh to draw. Its colour is the material's and the instance's together.</summary>
/// <param name="Still">Whether the mesh and its object never move, so that a picture of it may be kept from frame to frame.</param>
public readonly record struct MeshDraw(Mesh Mesh, Matrix4x4 ToWorld, Material Material, Color Color, float Depth, bool Still = false);

/// <summary>A corner of an unlit quad. Its colour is <see cref="Graphics.Color.Packed"/>, alpha not multiplied in.</summary>
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>A run of quads that share a texture (none is plain white) and a blend. One visual's runs share a depth.</summary>
public readonly record struct QuadBatch(Texture? Texture, Blend Blend, int FirstQuad, int QuadCount, float Depth);

/// <summary>Meshes and quads seen from one point of view.</summary>
public sealed class Pass
{
    private readonly List<MeshDraw> meshes = [];
    private readonly List<QuadVertex> corners = [];
    private readonly List<QuadBatch> batches = [];
    private readonly Plane[] sides = new Plane[6];
    private float pixelsPerUnitAtUnitDepth;
    private float? depthOfVisual;
    private bool takesReadyMeshesOnly;

    public PassKind Kind { get; private set; }

    public Matrix4x4 View { get; private set; }

    /// <summary>From the world into a cube from −1 to 1 on every axis, which fills the screen.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>The world direction that points to the right on screen.</summary>
    public Vector3 Right => new Vector3(View.M11, View.M21, View.M31).Unit();

    public Vector3 Up => new Vector3(View.M12, View.M22, View.M32).Unit();

    public Vector3 Forward => new Vector3(View.M13, View.M23, View.M33).Unit();

    public Color? Background { get; set; }

    /// <summary>The only part of the screen to draw in, in pixels from the top left.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Multiplies every colour of the pass, so that a model fades with its widget.</summary>
    public Color Tint { get; set; }

    /// <inheritdoc cref="Camera.Detail"/>
    public float Detail { get; set; }

    public Span<MeshDraw> Meshes => CollectionsMarshal.AsSpan(meshes);

    /// <summary>Four to a quad, going round it.</summary>
    public ReadOnlySpan<QuadVertex> QuadCorners => CollectionsMarshal.AsSpan(corners);

    public ReadOnlySpan<QuadBatch> QuadBatches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Adds a mesh, in the detail that its size on screen calls for, unless it is out of sight.</summary>
    public void AddMesh(Mesh mesh, in Matrix4x4 toWorld, Material material, Color tint, bool still = false)
    {
        Bounds bounds = mesh.Bounds.Transformed(toWorld);
        Color color = material.Color * tint;
        if (color.A <= 0 || !Sees(bounds))
            return;

        Mesh detail = mesh.Coarser is null
            ? mesh
            : mesh.DetailFor(PixelsPerUnitAt(bounds.Center) * toWorld.Y.Length() * Detail);
        if (takesReadyMeshesOnly)
            detail = detail.ReadyOrCoarser();
        detail.MarkDrawn();
        meshes.Add(new MeshDraw(detail, toWorld, material, color, DepthOf(bounds.Center), still));
    }

    public void AddQuad(Texture? texture, Blend blend, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d)
    {
        // Only what must be sorted from back to front needs a depth; the rest runs on from one visual to the next.
        bool sorted = Kind != PassKind.Flat && blend is (Blend.Transparent or Blend.Additive);
        float depth = sorted ? depthOfVisual ??= DepthOf((a.Position + c.Position) / 2) : 0;
        if (batches is [.., var last] && last.Texture == texture && last.Blend == blend && last.Depth == depth)
            batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            batches.Add(new QuadBatch(texture, blend, corners.Count / 4, 1, depth));
        corners.AddRange(a, b, c, d);
    }

    /// <summary>Adds a quad that reaches out by <paramref name="right"/> and <paramref name="up"/> each way.</summary>
    public void AddSprite(
        Texture? texture, Blend blend, Vector3 center, Vector3 right, Vector3 up, Color color, Rect? area = null)
    {
        if (!Sees(Bounds.Around(center, 2 * (Vector3.Abs(right) + Vector3.Abs(up)))))
            return;

        uint packed = color.Packed;
        if (area is null && texture?.Outline is { } outline && PaysToOutline(texture, outline, center, right, up))
        {
            ReadOnlySpan<Vector2> corners = outline.Corners;
            for (int i = 0; i < corners.Length; i += 4)
            {
                AddQuad(
                    texture,
                    blend,
                    SpriteCorner(center, right, up, corners[i], packed),
                    SpriteCorner(center, right, up, corners[i + 1], packed),
                    SpriteCorner(center, right, up, corners[i + 2], packed),
                    SpriteCorner(center, right, up, corners[i + 3], packed));
            }

            return;
        }

        Rect uv = area ?? Rect.Unit;
        AddQuad(
            texture,
            blend,
            new QuadVertex(center - right + up, new Vector2(uv.X, uv.Y), packed),
            new QuadVertex(center + right + up, new Vector2(uv.Right, uv.Y), packed),
            new QuadVertex(center + right - up, new Vector2(uv.Right, uv.Bottom), packed),
            new QuadVertex(center - right - up, new Vector2(uv.X, uv.Bottom), packed));
    }

    private static QuadVertex SpriteCorner(Vector3 center, Vector3 right, Vector3 up, Vector2 at, uint color) =>
        new(center + right * at.X + up * at.Y, new Vector2(at.X + 1, 1 - at.Y) / 2, color);

    /// <summary>
    /// Whether a sprite saves enough pixels within its outline to pay for the extra corners. It must be drawn at half its
    /// picture's size or more across its narrower side, so that only the picture's larger copies are sampled.
    /// </summary>
    private bool PaysToOutline(Texture texture, SpriteOutline outline, Vector3 center, Vector3 right, Vector3 up)
    {
        (Vector3 forward, float pixels) = (Forward, PixelsPerUnitAt(center));
        float across = (right - Vector3.Dot(right, forward) * forward).Length() * pixels;
        float high = (up - Vector3.Dot(up, forward) * forward).Length() * pixels;
        return 2 * Math.Min(across, high) >= texture.Width / 2f && outline.PaysAt(4 * across * high);
    }

    /// <summary>Draws a visual. Its see-through quads stay together, in the order in which it adds them.</summary>
    public void Add(Visual visual)
    {
        depthOfVisual = null;
        Log.Guard((Visual: visual, Pass: this), static both => both.Visual.Draw(both.Pass));
    }

    /// <summary>Draws every running visual of an object and its descendants, whatever their layers.</summary>
    public void AddTree(SceneObject root)
    {
        for (int i = 0; i < root.Components.Count; i++)
        {
            if (root.Components[i] is Visual { IsRunning: true } visual)
                Add(visual);
        }

        for (int i = 0; i < root.Children.Count; i++)
            AddTree(root.Children[i]);
    }

    public bool Sees(Bounds bounds)
    {
        (Vector3 center, Vector3 half) = (bounds.Center, bounds.Size / 2);
        foreach (Plane side in sides)
        {
            if (Plane.DotCoordinate(side, center) < -Vector3.Dot(Vector3.Abs(side.Normal), half))
                return false;
        }

        return true;
    }

    /// <summary>How many screen pixels one world unit covers at a point.</summary>
    public float PixelsPerUnitAt(Vector3 point) =>
        pixelsPerUnitAtUnitDepth / Math.Max(Vector4.Transform(point, ViewProjection).W, 1e-3f);

    /// <summary>Forgets what was drawn, so that a pass that a frame no longer needs holds no texture or mesh alive.</summary>
    internal void Empty()
    {
        meshes.Clear();
        corners.Clear();
        batches.Clear();
    }

    internal void Reset(PassKind kind, in Matrix4x4 view, in Matrix4x4 projection, int screenHeight, bool takesReadyMeshesOnly)
    {
        (Kind, View, ViewProjection, this.takesReadyMeshesOnly) = (kind, view, view * projection, takesReadyMeshesOnly);
        (Background, Clip, Tint, Detail, depthOfVisual) = (null, null, Color.White, 1, null);
        Empty();

        Matrix4x4 columns = Matrix4x4.Transpose(ViewProjection);
        pixelsPerUnitAtUnitDepth = columns.Y.AsVector3().Length() * screenHeight / 2;
        for (int axis = 0; axis < 3; axis++)
        {
            sides[2 * axis] = new Plane(columns.W + columns[axis]);
            sides[2 * axis + 1] = new Plane(columns.W - columns[axis]);
        }
    }

    private float DepthOf(Vector3 point) => Vector3.Transform(point, View).Z;
}
