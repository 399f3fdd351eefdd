/*
 * Carries the model of each win from the wheel to the meadow. PrizeWheel calls AddAniList with an
 * id when its pointer stops; the player already owns the animal by then, so only the model is
 * handled here. Confirming the popup moves that same model into the list and into gw, and OverEgg
 * later frees what gw holds.
 */
using Game;
using Mergerie.Zoo;

namespace Mergerie.Breeding;

/// <summary>The animals won at the wheel: each is presented in a popup, and then waits in a row for the meadow.</summary>
internal sealed class WonAnimals(PageGameMainNew page)
{
    private const int PrizeMode = 1;

    private static readonly Vector3 Turn = new(0, -150, 0);

    /// <summary>The holders of the row, in winning order.</summary>
    private readonly List<ModelView> gw = [];

    private UI_page_dan Ui => page._ui.m_page_breed.m_page_egg;

    public void AddAniList(int a)
    {
        var cell = new cellAnimal(a);
        SceneObject model = page.Animals.CreateModel(cell);
        MediaManager.PlaySound(RES_SOUND_TYPE.MERGE_FINISH);

        UI_Panel_Egg_tanchuang popup = OpenPopup(cell.starlevel);
        Show(model, popup.m_ani, Vector3.Zero, 30);
        // The model has to move to the row before its popup is disposed. The guide advances last,
        // when the row already holds the animal.
        popup.m_affim.Clicked.Add(() =>
        {
            AddAniList(model);
            popup.Dispose();
            if (Tutorial.Step is TutorialStep.TakeFirstPrize or TutorialStep.TakeSecondPrize)
                EventManager.Instance.DispatchEvent(GuideEvents.Advance);
        });
    }

    /// <summary>Lets the whole row loose in the meadow.</summary>
    public void OverEgg()
    {
        foreach (ModelView holder in gw)
            page.Animals.SetFree(holder.Target!);
        gw.Clear();
        Ui.m_aniList.ItemCount = 0;
    }

    private static ModelView Show(SceneObject model, UiGraph graph, Vector3 at, float scale)
    {
        // A graph that already has a holder keeps it, and only the target changes.
        ModelView holder = graph.View ??= new ModelView();
        holder.Target = model;
        (model.LocalPosition, model.LocalEuler, model.LocalScale) = (at, Turn, new(scale));
        return holder;
    }

    private UI_Panel_Egg_tanchuang OpenPopup(int stars)
    {
        var popup = UI_Panel_Egg_tanchuang.CreateInstance();
        Ui.Add(popup);
        popup.FillScreen();
        QuarUtils.DO_pagePopShow(popup);
        popup.m_mode.Index = PrizeMode;
        popup.ShowStars(stars);
        if (Tutorial.IsRunning && Tutorial.Pass(TutorialStep.SpinWheel, TutorialStep.AwaitSecondPrize))
        {
            popup.m_Guide.Visible = true;
            popup.m_t0.Play();
        }

        return popup;
    }

    private void AddAniList(SceneObject obj)
    {
        gw.Add(Show(obj, Ui.m_aniList.AddFromPool().Child<UiGraph>("ani"), new(0, -100, 0), 20));
        // PrizeWheel shows m_back when a spin begins and, outside the tutorial, keeps its buttons
        // unavailable until it is hidden, so this line permits the next spin.
        Ui.m_back.Visible = false;
    }
}
