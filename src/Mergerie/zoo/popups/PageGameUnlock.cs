/*
 * Builds a 3D model of the animal, shows it in the panel, and keeps the arena tutorial informed.
 * An event goes out when the opening animations are over and another when the player leaves, each
 * only if the tutorial stands at the exit step of the current fight mode.
 */
using Game;
using Mergerie.Fight;

namespace Mergerie.Zoo;

/// <summary>Presents the animal of a venue whose door has just opened.</summary>
public sealed class PageGameUnlock : QuarnScript<UI_page_unlock>
{
    private const float ModelScale = 35;

    /// <summary>The arena tutorial's last step, which points at this page's exit. Not every fight mode has one.</summary>
    public static int? ExitStep(int fightMode) => fightMode switch
    {
        FightMode.Strike or FightMode.KnockOut => 5,
        FightMode.Lunge => 8,
        _ => null,
    };

    public void showPage(int animalIdx)
    {
        CAnimalConfig animal = ConfigManager.animalConfig[animalIdx];
        UI_panel_unlock_animal stage = _ui.m_pnl.m_animal;
        int fightMode = ConfigManager.New_Fight;
        // The second animation starts when the first ends, and the tutorial hears of the page only
        // after both.
        stage.m_show.Play(() => _ui.m_pnl.m_common.Play(() => TellTutorial(fightMode, GuideEvents.Open)));
        UIDefine.SetUIText(animal.name, stage.m_nameMark.m_name);

        SceneObject model = QuarUtils.gen3dAnimal(animal, disablePhysical: true);
        stage.m_animalHolder.View = new ModelView(model);
        (model.LocalEuler, model.LocalPosition, model.LocalScale) = (new(0, -140, 0), new(0, 0, -300), Vector3.Zero);
        // The model starts at scale zero, so it grows into view over 1.5 seconds.
        model.TweenScale(ModelScale, 1.5f).Eased(Ease.BackOut);
        QuarUtils.ComeToLife(model, "Walk");
    }

    protected override void StartNow()
    {
        Listen(_ui.m_pnl.m_btnExit.Clicked, onTouchClose);
        Listen(_ui.m_pnl.m_btnClose.Clicked, onTouchClose);
    }

    private static void TellTutorial(int fightMode, string guideEvent)
    {
        // ExitStep is null for a mode without such a step, which no step number equals, so nothing
        // is sent. In Lunge the index has to be 8.
        if (PlayerDataModel.Instance.CurrGuideIDX == ExitStep(fightMode))
            EventManager.Instance.DispatchEvent(guideEvent);
    }

    private void onTouchClose()
    {
        TellTutorial(ConfigManager.New_Fight, GuideEvents.Close);
        Close();
    }
}
