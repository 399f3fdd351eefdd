namespace Mergerie.Tests.Engine.Graphics;

public sealed class MeshTests
{
    /// <summary>Far longer than a mesh that is not drawn keeps triangles that can be made again.</summary>
    private const int Minute = 3600;

    [Fact]
    public void TrianglesThatCanBeMadeAgainGoWhileUnwantedAndComeBackTheSame()
    {
        using var game = new GameDriver();
        List<string> made = [];
        Mesh coarse = Square("coarse", made, coarser: null);
        Mesh fine = Square("fine", made, coarser: coarse);
        Mesh prepared = Square("prepared", made, coarser: null);
        Mesh preparedFiner = Square("prepared finer", made, coarser: prepared);
        new SceneObject("camera") { Position = new(0, 0, -10), SurvivesLoads = true }.Add<Camera>();
        var shown = new SceneObject("shown") { SurvivesLoads = true };
        shown.Add(new MeshView(fine, Material.Default));
        Vertex[] first = fine.Vertices;

        // Drawn, a mesh keeps its triangles. Out of sight, the finer goes, and the coarsest, which must stand in for it, stays.
        Draw(game, Minute);
        _ = (fine.Vertices, coarse.Vertices);
        Assert.Empty(made);

        shown.Active = false;
        Draw(game, Minute);
        Assert.Equal(first, fine.Vertices);
        _ = coarse.Vertices;
        Assert.Equal(["fine"], made);

        // A new scene keeps what its first frame draws, and of the rest only the coarsest meshes that it prepares.
        made.Clear();
        shown.Active = true;
        game.Runtime.Options.Catalog.Add(new Scene("Meshes", () => { }) { Preparation = [preparedFiner.Prepare] });
        Scenes.Load("Meshes");
        game.Step();
        game.Runtime.Draw();
        Mesh.LetGoOfEarlierScenes();
        _ = (fine.Vertices, coarse.Vertices, prepared.Vertices, preparedFiner.Vertices);
        Assert.Equal(["coarse", "prepared finer"], made);
    }

    [Fact]
    public void TrianglesLetGoOfByHandAreMadeAgainWhenNextAskedForIfTheyCanBe()
    {
        List<string> made = [];
        Mesh square = Square("square", made, coarser: null);
        var lasting = new Mesh(square.Vertices, square.Indices);

        lasting.LetGo();
        square.LetGo();
        square.LetGo();
        Assert.Empty(made);
        Assert.Equal(square.Vertices, lasting.Vertices);
        Assert.Equal(["square"], made);
    }

    private static void Draw(GameDriver game, int frames)
    {
        for (int i = 0; i < frames; i++)
            game.Runtime.Draw();
    }

    private static Mesh Square(string name, List<string> made, Mesh? coarser)
    {
        Vertex[] corners = [.. new Vector2[] { new(-1, -1), new(1, -1), new(1, 1), new(-1, 1) }
            .Select(corner => new Vertex(new Vector3(corner, 0), -Vector3.UnitZ, default, Color.White.Packed))];
        int[] triangles = [0, 1, 2, 0, 2, 3];
        Func<(Vertex[], int[])> make = () =>
        {
            made.Add(name);
            return ([.. corners], [.. triangles]);
        };
        return new Mesh(corners, triangles, make, kept: true) { Coarser = coarser };
    }
}
