using Game;
using Mergerie.Breeding;
using Mergerie.Zoo;

namespace Mergerie.Harness;

/// <summary>What a player does at the merge platform and on the merge page.</summary>
public static class MergePlay
{
    private const float LongestFusion = 12;

    /// <summary>The middle of a slot's corner of the screen.</summary>
    public static Vector2 SlotPoint(bool left) => new Vector2(left ? 0.19f : 0.81f, 0.13f) * Screen.Size;

    /// <summary>The free animals in the meadow.</summary>
    public static List<BaseAniItem> FreeAnimals(this GameDriver game) => game.Zoo.anis.AllInTree<BaseAniItem>();

    /// <summary>Takes hold of an animal of that id. While another is in front of it, it tries again a little later.</summary>
    public static BaseAniItem PickUpAnimal(this GameDriver game, int animal)
    {
        for (int attempt = 0; attempt < 20; attempt++)
        {
            List<BaseAniItem> wanted = game.FreeAnimals().FindAll(item => item.idx == animal);
            game.Press(game.PointOf(wanted[attempt % wanted.Count].Owner, game.Zoo.yewaiCam));
            if (wanted.Find(item => item.isxuanzhong) is { } held)
                return held;

            game.Release();
            game.Wait(0.3f);
        }

        throw new InvalidOperationException($"Animal {animal} cannot be picked up.");
    }

    public static void DragToSlot(this GameDriver game, int animal, bool left)
    {
        game.PickUpAnimal(animal);
        game.MoveTo(SlotPoint(left), 0.3f);
        game.Release();
    }

    /// <summary>Fills the right slot first, as the tutorial asks.</summary>
    public static void FillPlatform(this GameDriver game, int left, int right)
    {
        game.DragToSlot(right, left: false);
        game.DragToSlot(left, left: true);
        game.Step(2);
    }

    public static void PressMerge(this GameDriver game) => game.Tap(game.Zoo._ui.m_page_breed.m_pnl.m_btn_breed);

    /// <summary>Goes to the platform, puts two animals on it and presses the button.</summary>
    public static UI_page_merge StartMerge(this GameDriver game, int left, int right)
    {
        if (game.Zoo.Mode != ZooMode.Breed)
            game.GoToTheWild();
        game.FillPlatform(left, right);
        game.PressMerge();
        return game.Shown<UI_page_merge>();
    }

    /// <summary>Watches until the fusion comes to a result, a gene collapse or a failure.</summary>
    public static MergeOutcome WatchFusion(this GameDriver game)
    {
        UI_page_merge page = game.Zoo.m_mergeUI!;
        game.WaitUntil(() => page.IsGone || page.m_tanchuang.IsShown || page.m_btnFight.IsShown, LongestFusion);
        MergeOutcome outcome = page.IsGone ? MergeOutcome.Failed
            : page.m_tanchuang.IsShown ? MergeOutcome.Collapsed
            : MergeOutcome.Done;
        game.Wait(0.8f);
        return outcome;
    }

    /// <summary>A whole merge, repaired by hand if need be. It ends on the result, or on the offer of the lost animals.</summary>
    public static MergeOutcome Merge(this GameDriver game, int left, int right)
    {
        game.StartMerge(left, right);
        if (game.WatchFusion() is not MergeOutcome.Collapsed and var outcome)
            return outcome;

        game.EnterLaboratory();
        game.RepairDna();
        return game.WatchFusion();
    }

    /// <summary>Leaves the result: for the map after a new creature, for the meadow after a star-up.</summary>
    public static void LeaveMergePage(this GameDriver game)
    {
        game.Tap(game.Shown<UI_page_merge>().m_btnFight);
        game.Wait(1);
    }

    public static void LeaveThePlatform(this GameDriver game)
    {
        game.Tap(game.Zoo._ui.m_page_breed.m_pnl.m_btnClose);
        game.Wait(1);
    }
}

/// <summary>Where a fusion has come to rest.</summary>
public enum MergeOutcome
{
    Done,
    Collapsed,
    Failed,
}
