using Mergerie.Core;

namespace Mergerie.Workbench.Sheets;

/// <summary>Every effect at several moments, and every mark and pick-up, round a creature as an arena's camera sees it.</summary>
public sealed class EffectsSheet : Sheet
{
    private const int Cell = 230;
    private const int Columns = 8;
    private const float RunningSeconds = 1;

    private static readonly int[] Moments = [5, 12, 24, 40];

    private static readonly Framing Arena = new()
    {
        Yaw = 180,
        Pitch = 50,
        Bounds = new Bounds(new Vector3(-12, 0, -12), new Vector3(12, 4, 12)),
        Zoom = 1.5f,
        Background = 0x8FD460,
    };

    private static readonly (string Path, float Scale, float Height)[] Bursts =
    [
        (UIDefine.EF_HitPath, 1, 4), (UIDefine.EF_diePath, 1, 0), (UIDefine.EF_die4Path, 1, 0), (UIDefine.EF_waterSplashEffect, 8, 0),
        (UIDefine.EF_BitePath, 10, 0), (UIDefine.EF_Bite3dPath, 1, 0.5f), (UIDefine.EF_bornPath, 1, 0), (UIDefine.EF_addExpPath, 1, 0),
        (UIDefine.EF_upLevelPath, 1, 0), (UIDefine.EF_upLevelPath + "_CN", 1, 0), (UIDefine.EF_addBloodPath, 1, 0),
        (UIDefine.EF_BUFFAdd_Blood, 1, 0.5f),
    ];

    public override void Run(Studio studio)
    {
        DrawBursts(studio);
        DrawLasting(studio);
        DrawConfetti(studio);
    }

    private static void DrawBursts(Studio studio)
    {
        using ContactSheet sheet = studio.NewSheet("effects-bursts", Columns, Cell, Cell);
        foreach ((string path, float scale, float height) in Bursts)
        {
            foreach (int steps in Moments)
                sheet.Add($"{Path.GetFileName(path)} {steps}", () => Wear(path, scale, height), Arena with { Steps = steps });
        }
    }

    private static void DrawLasting(Studio studio)
    {
        using ContactSheet sheet = studio.NewSheet("effects-lasting", 6, 300, 300);
        Framing settled = Arena with { Steps = (int)(RunningSeconds * Time.StepsPerSecond) };
        Add(path => Run(Wear(path, 1, 0.5f).Root), UIDefine.EF_BUFFAdd_Attack, UIDefine.EF_BUFFAdd_Speed, UIDefine.EF_BUFFAdd_Defence);
        Add(path => Run(Wear(path, 1, 0.5f).Root), UIDefine.EF_MoveTrailing, UIDefine.EF_CollisionReboundTrailing);
        Add(path => Wear(path).LocalEuler = new Vector3(0, 180, 0), UIDefine.EF_playerMarkPath, UIDefine.EF_enemyMarkPath);
        Add(path => Wear(path, 2).LocalEuler = new Vector3(0, 180, 0), UIDefine.EF_playerMark2Path);
        Add(path => Wear(path), UIDefine.EF_MonSelectEffect);
        Add(path => Wear(path, 0.5f), UIDefine.EF_circlePath, UIDefine.EF_Direction_Enemy2);
        Add(path => Wear(path, 0.7f).Child("Pointer").LocalScale *= 0.7f, UIDefine.EF_Direction_Enemy);
        Add(path => Wear(path, 0.7f).Child("Direction_FX").Active = true, UIDefine.EF_Direction_Player);
        Add(path => Resources.Instantiate(path).LocalScale *= 2, UIDefine.EF_bloodItemPath, UIDefine.EF_expItemPath);
        Add(path => Resources.Instantiate(path).LocalScale *= 2, UIDefine.EF_BUFF_Attack, UIDefine.EF_BUFF_Shield, UIDefine.EF_BUFF_Speed);

        void Add(Action<string> build, params string[] paths)
        {
            foreach (string path in paths)
                sheet.Add(Path.GetFileName(path), () => build(path), settled);
        }
    }

    private static void DrawConfetti(Studio studio)
    {
        using ContactSheet sheet = studio.NewSheet("effects-confetti", 5, 320, 568);
        var page = new Framing { Pitch = 0, Ground = null, Background = 0x4A4258, Bounds = Bounds.Around(default, new(6, 11, 0)) };
        foreach (int steps in (int[])[6, 18, 45, 90, 140])
            sheet.Add($"{steps}", UIDefine.EF_caidaiPath, page with { Steps = steps, Yaw = 0 });
    }

    /// <summary>Puts an effect on a new creature.</summary>
    private static SceneObject Wear(string path, float scale = 1, float height = 0)
    {
        SceneObject creature = Resources.Instantiate(UIDefine.AnimalPath + "Raccoon");
        creature.Euler = new Vector3(0, 140, 0);
        SceneObject effect = Resources.Instantiate(path, creature);
        (effect.LocalScale, effect.LocalPosition) = (new Vector3(scale), Vector3.UnitY * height);
        creature.Children[0].Active = path is not (UIDefine.EF_diePath or UIDefine.EF_die4Path or UIDefine.EF_waterSplashEffect);
        return effect;
    }

    private static void Run(SceneObject creature)
    {
        creature.Position = creature.Forward * -22;
        creature.TweenPosition(creature.Forward * 4, RunningSeconds).Eased(Ease.Linear);
    }
}
