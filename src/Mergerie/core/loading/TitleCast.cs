using Game;

namespace Mergerie.Core;

/// <summary>The title picture's three creatures: two parents and their monster.</summary>
public sealed class TitleCast(UI_panel_title title) : Component
{
    private const int LeadMonster = 1;
    private const float PopSeconds = 0.3f;

    protected override void OnCreate() => StartRoutine(Enter());

    private static void PopIn(UiGraph holder, SceneObject creature, float scale, float heading)
    {
        Extras.Present(holder, creature, 0, heading);
        creature.TweenScale(scale, PopSeconds).Eased(Ease.BackOut).Unscaled();
    }

    /// <summary>One a step, so that building their meshes never holds up the first frame.</summary>
    private IEnumerator<Wait> Enter()
    {
        List<int> parents = ConfigManager.monsterConfig[LeadMonster].parent;
        yield return Wait.Frame;
        PopIn(title.m_left, Extras.Animal(parents[0]), scale: 42, heading: 145);
        yield return Wait.Frame;
        PopIn(title.m_right, Extras.Animal(parents[1]), scale: 42, heading: 215);
        yield return Wait.Frame;
        PopIn(title.m_middle, Extras.Monster(LeadMonster), scale: 58, heading: 165);
    }
}
