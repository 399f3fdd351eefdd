/*
 * Draws the creatures as a series of pictures, one method for each subject, in the order that Run
 * calls them. The paths come from the content catalogue once, and their order matters, because
 * species numbers and the picks by index refer to positions in those arrays. Most methods fill a
 * contact sheet whose cells build their own creature; the last one instead puts creatures into the
 * interface of a single game and saves its screen.
 */
using Mergerie.Breeding;
using Mergerie.Content;
using Mergerie.Core;
using Mergerie.Engine.Animation;

namespace Mergerie.Workbench.Sheets;

/// <summary>The species, the monsters, a hybrid of each pair, their animations and their coarser meshes.</summary>
public sealed class CreatureSheet : Sheet
{
    private const int SpeciesCount = 7;
    private const int Frames = 8;

    private static readonly Framing Portrait = new() { Zoom = 0.95f };
    /// <summary>
    /// Shared by animals and monsters, seen from well above and past their side.
    /// </summary>
    private static readonly Framing FromBehind = new() { Yaw = 140, Pitch = 45 };

    private static readonly string[] Animals = Templates(UIDefine.AnimalPath);
    private static readonly string[] Monsters = Templates(UIDefine.MonsterPath);

    public override void Run(Studio studio)
    {
        Portraits(studio, "creatures-species", Animals, Portrait, columns: 4);
        Portraits(studio, "creatures-monsters", Monsters, Portrait, columns: 5);
        Portraits(studio, "creatures-backs", [.. Animals, .. Monsters], FromBehind, columns: 6);
        Hybrids(studio);
        Animations(studio);
        Details(studio);
        InTheInterface(studio);
    }

    /// <summary>
    /// Keeps the catalogue's order, on which NameOf and the picks by index depend.
    /// </summary>
    private static string[] Templates(string folder) => [.. GameContent.Catalog.Paths.Where(path => path.StartsWith(folder))];

    /// <summary>
    /// The columns share a width of 1600 whatever their number, rounded down: 4 give cells of 400,
    /// and 6 give cells of 266.
    /// </summary>
    private static void Portraits(Studio studio, string name, string[] paths, Framing framing, int columns)
    {
        using ContactSheet sheet = studio.NewSheet(name, columns, 1600 / columns, 1600 / columns);
        foreach (string path in paths)
            sheet.Add(Path.GetFileName(path), path, framing);
    }

    private static void Hybrids(Studio studio)
    {
        using ContactSheet sheet = studio.NewSheet("creatures-hybrids", columns: 7, 240, 260);
        for (int a = 1; a <= SpeciesCount; a++)
        {
            // Starting after a gives each pair once and no species with itself: 7 * 6 / 2 = 21
            // cells, or three full rows. The lambda captures the loops' own variables, so it has
            // to run before a or b changes.
            for (int b = a + 1; b <= SpeciesCount; b++)
                sheet.Add($"{NameOf(a)} + {NameOf(b)}", () => Hybrid(a, b), Portrait);
        }
    }

    /// <summary>
    /// Species are numbered from 1 and the array from 0, so species 1 is Animals[0].
    /// </summary>
    private static string NameOf(int species) => Path.GetFileName(Animals[species - 1]);

    /// <summary>
    /// Only the last draw is built; the earlier ones just move the random numbers on. Species 2 and
    /// 3 make six draws and show the sixth. As a is at least 1 and b at least 2, there is always a
    /// last one.
    /// </summary>
    private static void Hybrid(int a, int b)
    {
        ConfigManager.initConfigs();

        // Every cell starts from the same seed: draw a different number of times in each.
        HybridDraw[] draws = [.. Enumerable.Range(0, a * b).Select(_ => DataManager.Instance.RandomNowPlayerAnimalData(a, b))];
        QuarUtils.genComposeAnimal(draws[^1].Data, Layers.Default, disablePhysical: true);
    }

    private static void Animations(Studio studio)
    {
        // Fixed bounds keep one scale and viewpoint for all frames, so that a movement shows as
        // movement and is not framed away.
        var framing = new Framing { Yaw = -62, Bounds = new(new(-1.5f, 0, -2.5f), new(1.5f, 6, 6)), Zoom = 1.08f, Steps = 8 };
        using ContactSheet sheet = studio.NewSheet("creatures-animations", Frames, 200, 190);
        foreach (string path in (string[])[Animals[0], Animals[3], Animals[6]])
        {
            foreach (string clip in (string[])["Walk", "Attack"])
            {
                // Progress goes 0, 0.125 and so on to 0.875, leaving out 1. Eight frames in eight
                // columns give each clip of each animal its own row.
                foreach (float progress in Enumerable.Range(0, Frames).Select(frame => frame / (float)Frames))
                    sheet.Add($"{clip} {progress:0.00}", () => Freeze(path, clip, progress), framing);
            }
        }
    }

    /// <summary>
    /// Speed 0 holds the pose at the given progress while the framing's eight steps are played.
    /// </summary>
    private static void Freeze(string path, string clip, float progress)
    {
        Animator animator = Resources.Instantiate(path).GetInTree<Animator>()!;
        animator.Play(clip);
        (animator.Speed, animator.Progress, animator.CullWhenUnseen) = (0, progress, false);
    }

    /// <summary>The meshes that are drawn when a unit covers few pixels, enlarged.</summary>
    private static void Details(Studio studio)
    {
        using ContactSheet sheet = studio.NewSheet("creatures-details", columns: 9, 180, 190);
        foreach (float pixelsPerUnit in (float[])[40, 20, 9, 4])
        {
            // With seven animals, the first and last monsters complete a row of nine for each
            // size.
            foreach (string path in (string[])[.. Animals, Monsters[0], Monsters[^1]])
            {
                studio.NewGame();
                // The label needs the triangle count before its cell exists, so the model is
                // coarsened twice: here, in a game started for that, and again when the cell is
                // built.
                int triangles = Coarsen(path, pixelsPerUnit);
                sheet.Add($"{pixelsPerUnit} px: {triangles}", () => Coarsen(path, pixelsPerUnit), Portrait);
            }
        }
    }

    /// <summary>As a card and the merge page show them; the last one is blinking.</summary>
    private static void InTheInterface(Studio studio)
    {
        GameDriver game = studio.NewGame();
        // Four to a row: the sixth animal, i = 5, stands in column 1 of row 1, at (240, 340).
        for (int i = 0; i < Animals.Length; i++)
            Present(Animals[i], new(90 + 150 * (i % 4), 170 + 170 * (i / 4)), scale: 19);
        Present(Monsters[0], new(160, 700), scale: 40);
        Present(Monsters[^1], new(460, 700), scale: 40);
        Present(Animals[0], new(160, 1050), scale: 40);
        SceneObject blinking = Present(Animals[1], new(460, 1050), scale: 40);
        // The picture must follow at once, while the eyelids are still active.
        game.WaitUntil(() => blinking.Tree().Any(part => part is { Name: "Eyelids", Active: true }));
        studio.Save("creatures-interface");
    }

    /// <summary>
    /// Returns the creature and not its graph, so that a caller can watch its parts.
    /// </summary>
    private static SceneObject Present(string path, Vector2 feet, float scale)
    {
        SceneObject creature = Resources.Instantiate(path);
        (creature.LocalScale, creature.LocalEuler) = (new Vector3(scale), new Vector3(0, -140, 0));
        UiRoot.Current.Add(new UiGraph { Position = feet, View = new ModelView(creature) });
        return creature;
    }

    private static int Coarsen(string path, float pixelsPerUnit)
    {
        // Views that are not running are neither replaced nor counted.
        List<MeshView> views = Resources.Instantiate(path).AllInTree<MeshView>().FindAll(view => view.IsRunning);
        foreach (MeshView view in views)
        {
            Mesh detail = view.Mesh.DetailFor(pixelsPerUnit);
            // The coarse level becomes a mesh of its own, so the portrait shows it although the
            // creature is drawn large.
            view.Mesh = new Mesh(detail.Vertices, detail.Indices);
        }

        return views.Sum(view => view.Mesh.TriangleCount);
    }
}
