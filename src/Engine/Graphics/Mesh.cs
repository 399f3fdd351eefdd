namespace Mergerie.Engine.Graphics;

/// <summary>A corner of a triangle. Its colour is <see cref="Graphics.Color.Packed"/>.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color);

/// <summary>
/// Triangles that never change, so that any number of objects and games can share them. The front of triangle (a, b, c) is the
/// side to which (b − a) × (c − a) points.
/// </summary>
public sealed class Mesh
{
    /// <summary>Triangles that can be made again go once their mesh has not been drawn for this many frames.</summary>
    private const int FramesKeptUndrawn = 1200;

    private const int FramesBetweenSweeps = 300;

    /// <summary>The meshes whose triangles are at hand and could be made again.</summary>
    private static readonly List<Mesh> Releasable = [];

    private static int frame;

    /// <summary>Counts the scenes whose preparation has begun.</summary>
    private static int scene;

    private readonly Func<(Vertex[] Vertices, int[] Indices)>? make;
    private readonly Lock? makingLock;
    private volatile Triangles? triangles;
    private int making;
    private int lastDrawn;
    private int wantedIn;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        triangles = new(vertices, indices);
        Bounds = BoundsOf(vertices);
        TriangleCount = indices.Length / 3;
    }

    /// <summary>
    /// A mesh that lets its triangles go when it has not been drawn for a while, and makes them again with
    /// <paramref name="make"/>, which must give the same ones each time, when they are next asked for.
    /// </summary>
    /// <param name="kept">Whether the triangles given are kept until then. Otherwise they go at once.</param>
    /// <remarks>
    /// The finest of a chain is seen only in close-ups, and most of the others never in a given scene, but they take most of
    /// the memory of all its details.
    /// </remarks>
    public Mesh(Vertex[] vertices, int[] indices, Func<(Vertex[] Vertices, int[] Indices)> make, bool kept)
    {
        (this.make, makingLock) = (make, new Lock());
        Bounds = BoundsOf(vertices);
        TriangleCount = indices.Length / 3;
        if (kept)
        {
            triangles = new(vertices, indices);
            Register();
        }
    }

    public Vertex[] Vertices => Made.Vertices;

    public int[] Indices => Made.Indices;

    public Bounds Bounds { get; }

    public int TriangleCount { get; }

    /// <summary>The same shape with fewer triangles, which may have a coarser one in turn.</summary>
    public Mesh? Coarser { get; init; }

    /// <summary><see cref="Coarser"/> is drawn when one unit of the mesh covers fewer screen pixels than this.</summary>
    public float CoarserBelowPixelsPerUnit { get; init; }

    public Mesh DetailFor(float pixelsPerUnit) =>
        Coarser is not null && pixelsPerUnit < CoarserBelowPixelsPerUnit ? Coarser.DetailFor(pixelsPerUnit) : this;

    /// <summary>
    /// This mesh if its triangles are at hand. Otherwise they are made on another core, so that the frame does not stall, and
    /// the coarser mesh stands in for a frame or two.
    /// </summary>
    internal Mesh ReadyOrCoarser()
    {
        if (triangles is not null || Coarser is null)
            return this;

        if (Interlocked.Exchange(ref making, 1) == 0)
            Task.Run(() => Made);
        return Coarser.ReadyOrCoarser();
    }

    /// <summary>Lets go of the triangles at once if they could be made again: for what will not be seen for a while.</summary>
    public void LetGo()
    {
        lock (Releasable)
        {
            if (Releasable.Remove(this))
                (triangles, making) = (null, 0);
        }
    }

    /// <summary>
    /// For a scene's preparation: makes the triangles of the coarsest mesh of the chain if they have gone, so that the mesh can
    /// be drawn at once, and keeps those of every mesh of the chain that has them through the change of scene.
    /// </summary>
    public void Prepare()
    {
        for (Mesh? mesh = this; mesh is not null; mesh = mesh.Coarser)
        {
            if (mesh.Coarser is null)
                _ = mesh.Made;
            (mesh.lastDrawn, mesh.wantedIn) = (frame, scene);
        }
    }

    /// <summary>
    /// Lets go at once of the triangles that could be made again and that the scene just shown did not draw in the last frame
    /// made, the one after its first, but for those of the coarsest meshes that it made or prepared, which nothing could stand
    /// in for: it needs few of those that the last scene did, and few of the finer details that it prepared.
    /// </summary>
    public static void LetGoOfEarlierScenes() =>
        LetGo(static mesh => mesh.lastDrawn < frame && (mesh.Coarser is not null || mesh.wantedIn < scene));

    /// <summary>Notes that the mesh is being drawn, which keeps its triangles.</summary>
    internal void MarkDrawn() => lastDrawn = frame;

    /// <summary>Notes that a scene's preparation begins.</summary>
    internal static void BeginScene() => Interlocked.Increment(ref scene);

    /// <summary>
    /// Counts a frame, and now and then lets go of the triangles of meshes that have not been drawn for long and have a coarser
    /// one to stand in for them while they are made again.
    /// </summary>
    internal static void BeginFrame()
    {
        if (Interlocked.Increment(ref frame) % FramesBetweenSweeps == 0)
            LetGo(static mesh => mesh.Coarser is not null && frame - mesh.lastDrawn > FramesKeptUndrawn);
    }

    /// <summary>Without a collection to do, so that a steady frame still allocates nothing.</summary>
    private static void LetGo(Func<Mesh, bool> isUnwanted)
    {
        lock (Releasable)
        {
            for (int i = Releasable.Count - 1; i >= 0; i--)
            {
                Mesh mesh = Releasable[i];
                if (!isUnwanted(mesh))
                    continue;

                (mesh.triangles, mesh.making) = (null, 0);
                Releasable[i] = Releasable[^1];
                Releasable.RemoveAt(Releasable.Count - 1);
            }
        }
    }

    private Triangles Made => triangles ?? MakeAgain();

    private Triangles MakeAgain()
    {
        lock (makingLock!)
        {
            if (triangles is null)
            {
                (Vertex[] vertices, int[] indices) = make!();
                triangles = new(vertices, indices);
                Register();
            }

            return triangles;
        }
    }

    private void Register()
    {
        (lastDrawn, wantedIn) = (frame, scene);
        lock (Releasable)
            Releasable.Add(this);
    }

    private static Bounds BoundsOf(Vertex[] vertices)
    {
        Bounds bounds = Bounds.Empty;
        foreach (Vertex vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        return bounds.IsEmpty ? default : bounds;
    }

    private sealed record Triangles(Vertex[] Vertices, int[] Indices);
}
