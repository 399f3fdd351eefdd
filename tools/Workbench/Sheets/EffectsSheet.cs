/*
 * Pictures effects on sheets, each method taking one group: bursts at several moments, lasting
 * effects once they have settled, a shattering heart, and confetti in the interface. Wear is the
 * common step for the first two groups; it builds a creature with the effect as its child and
 * returns the effect, which callers then adjust. Cells are separate scenes framed by Arena, except
 * for the confetti, where a single game plays on between pictures.
 */
using Mergerie.Content.Effects;
using Mergerie.Content.Modelling;
using Mergerie.Engine.Particles;
using static Mergerie.Core.UIDefine;

namespace Mergerie.Workbench.Sheets;

/// <summary>Every effect at several moments, and every mark and pick-up, round a creature as an arena's camera sees it.</summary>
public sealed class EffectsSheet : Sheet
{
    private const int Cell = 230;
    private const int Columns = 8;
    /// <summary>
    /// Used both for the length of the run and for the number of steps before a lasting effect is
    /// pictured; the two must agree for the picture to catch the end of the run.
    /// </summary>
    private const float RunningSeconds = 1;

    /// <summary>
    /// Steps played before each picture, in rising order; they set the columns of the confetti
    /// sheet as well.
    /// </summary>
    private static readonly int[] Moments = [5, 12, 24, 40];

    /// <summary>
    /// The fixed bounds give effects of different sizes the same scale, so their sizes can be
    /// compared from cell to cell.
    /// </summary>
    private static readonly Framing Arena = new()
    {
        Yaw = 180,
        Pitch = 50,
        Bounds = new Bounds(new Vector3(-12, 0, -12), new Vector3(12, 4, 12)),
        Zoom = 1.5f,
        Background = 0x8FD460,
    };

    /// <summary>
    /// Scale and height go to Wear: the first entry is shown at its own size, 4 above the
    /// creature's origin.
    /// </summary>
    private static readonly (string Path, float Scale, float Height)[] Bursts =
    [
        (EF_HitPath, 1, 4), (EF_diePath, 1, 0), (EF_die4Path, 1, 0), (EF_waterSplashEffect, 8, 0),
        (EF_BitePath, 10, 0), (EF_Bite3dPath, 1, 0.5f), (EF_bornPath, 1, 0), (EF_addExpPath, 1, 0),
        (EF_upLevelPath, 1, 0), (EF_upLevelPath + "_CN", 1, 0), (EF_addBloodPath, 1, 0),
        (EF_BUFFAdd_Blood, 1, 0.5f),
    ];

    public override void Run(Studio studio)
    {
        DrawBursts(studio);
        DrawLasting(studio);
        DrawShattering(studio);
        DrawConfetti(studio);
    }

    private static void DrawBursts(Studio studio)
    {
        using ContactSheet sheet = studio.NewSheet("effects-bursts", Columns, Cell, Cell);
        foreach ((string path, float scale, float height) in Bursts)
        {
            // Four moments in eight columns put two effects on a row, so the twelve bursts fill
            // six rows.
            foreach (int steps in Moments)
                sheet.Add($"{Path.GetFileName(path)} {steps}", () => Wear(path, scale, height), Arena with { Steps = steps });
        }
    }

    private static void DrawLasting(Studio studio)
    {
        using ContactSheet sheet = studio.NewSheet("effects-lasting", 6, 300, 300);
        Framing settled = Arena with { Steps = (int)(RunningSeconds * Time.StepsPerSecond) };
        // Wear returns the effect, and its Root is the creature, so both run together.
        Add(path => Run(Wear(path, 1, 0.5f).Root), EF_BUFFAdd_Attack, EF_BUFFAdd_Speed, EF_BUFFAdd_Defence);
        Add(path => Run(Wear(path, 1, 0.5f).Root), EF_MoveTrailing, EF_CollisionReboundTrailing);
        Add(path => Wear(path).LocalEuler = new Vector3(0, 180, 0), EF_playerMarkPath, EF_enemyMarkPath);
        Add(path => Wear(path, 2).LocalEuler = new Vector3(0, 180, 0), EF_playerMark2Path);
        Add(path => Wear(path), EF_MonSelectEffect);
        Add(path => Wear(path, 0.5f), EF_circlePath, EF_Direction_Enemy2);
        // The two scales multiply: the pointer ends at 0.7 * 0.7 = 0.49 of the size it has in an
        // unscaled effect.
        Add(path => Wear(path, 0.7f).Child("Pointer").LocalScale *= 0.7f, EF_Direction_Enemy);
        Add(path => Wear(path, 0.7f).Child("Direction_FX").Active = true, EF_Direction_Player);
        Add(path => Resources.Instantiate(path).LocalScale *= 2, EF_bloodItemPath, EF_expItemPath);
        Add(path => Resources.Instantiate(path).LocalScale *= 2, EF_BUFF_Attack, EF_BUFF_Shield, EF_BUFF_Speed);

        void Add(Action<string> build, params string[] paths)
        {
            foreach (string path in paths)
                sheet.Add(Path.GetFileName(path), () => build(path), settled);
        }
    }

    private static void DrawShattering(Studio studio)
    {
        using ContactSheet sheet = studio.NewSheet("effects-shatter");
        // Zoom 2 replaces the arena's 1.5, while its angle, bounds and background are kept.
        foreach (int steps in Moments)
            sheet.Add($"{steps}", Shatter, Arena with { Steps = steps, Zoom = 2 });

        static void Shatter()
        {
            SceneObject heart = new SceneObject("heart") { Position = Vector3.UnitY * 3 }.Show(Tokens.Heart);
            heart.Add(new Shatterer { Speed = 7, Gravity = 20 }).Break(heart);
        }
    }

    /// <summary>As the pages show it: inside a graph, at a hundred times its size.</summary>
    private static void DrawConfetti(Studio studio)
    {
        using ContactSheet sheet = studio.NewSheet("effects-confetti", Moments.Length, 320, 568);
        GameDriver game = studio.NewGame();
        SceneObject confetti = Resources.Instantiate(EF_caidaiPath);
        var graph = new UiGraph { View = new ModelView(confetti), Color = 0x4A4258, Size = UiRoot.Current.Size };
        (confetti.LocalScale, confetti.LocalPosition) = (new Vector3(100), new Vector3(0, 0, -400));
        UiRoot.Current.Add(graph);
        foreach (int steps in Moments)
        {
            // The same game runs on, so the steps add up: 10, 24, 48 and 80 more make 10, 34, 82
            // and 162 since the confetti was added. The label is the game's own step count.
            game.Step(steps * 2);
            sheet.AddScreen($"{Time.Step}");
        }
    }

    /// <summary>Puts an effect on a new creature.</summary>
    private static SceneObject Wear(string path, float scale = 1, float height = 0)
    {
        SceneObject creature = Resources.Instantiate(AnimalPath + "Raccoon");
        creature.Euler = new Vector3(0, 140, 0);
        SceneObject effect = Resources.Instantiate(path, creature);
        (effect.LocalScale, effect.LocalPosition) = (new Vector3(scale), Vector3.UnitY * height);
        // Hides the creature's first child for three of the effects, which then play without it.
        // The effect must not itself be that first child, or it would vanish too.
        creature.Children[0].Active = path is not (EF_diePath or EF_die4Path or EF_waterSplashEffect);
        return effect;
    }

    /// <summary>
    /// Starts 22 behind the origin and ends 4 in front of it, 26 units in RunningSeconds. Linear
    /// easing keeps the speed even up to the moment of the picture.
    /// </summary>
    private static void Run(SceneObject creature)
    {
        creature.Position = creature.Forward * -22;
        creature.TweenPosition(creature.Forward * 4, RunningSeconds).Eased(Ease.Linear);
    }
}
