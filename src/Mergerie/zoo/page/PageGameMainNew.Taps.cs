using Mergerie.Engine.Collisions;
using Mergerie.Fight;

namespace Mergerie.Zoo;

// The map's step, and what a tap on a fence, a coin or a creature does.
public sealed partial class PageGameMainNew
{
    /// <summary>Another view has asked that the map take no taps.</summary>
    private bool isOpenComView;

    /// <summary>The creature that wears the selection mark.</summary>
    private ZooMonster? mNowSelectZooMonster;

    private bool MapTakesTaps =>
        ShowsMap && !isOpenComView && !mThisScrollValid && !mHasAction
        && (UiRoot.Current.TouchTarget ?? _ui.m_scrollPnl) == _ui.m_scrollPnl;

    private void OpenMergeView(EventContext context) => isOpenComView = context.Data is true;

    private void StepMap()
    {
        if (Input.Released && MapTakesTaps && Probe.FirstHit(mCamera.ScreenRay(Input.Position), out RayHit mHit))
            OnMapTapped(mHit.Object);

        if (ShowsMap)
            mapCamera.Follow();
        else if (Mode == ZooMode.CloseUp && Input.Held)
            TurnShownCreature(Input.Movement.X);
    }

    private void OnMapTapped(SceneObject hit)
    {
        switch (hit.Tag)
        {
            case UIDefine.TAG_MapRoom when hit.Get<ZooRoomCell>() is { } fence:
                OnFenceTapped(fence);
                break;
            case UIDefine.TAG_MapCoin when !InTutorial:
                CollectCoins();
                break;
            case UIDefine.TAG_MapMonster when !InTutorial:
                Select(hit.Get<ZooMonster>());
                break;
        }
    }

    private void OnFenceTapped(ZooRoomCell fence)
    {
        if (InTutorial)
        {
            if (Player.Guide != TutorialStep.TapFence || fence is not { roomIdx: 1, roomCellIdx: 1 })
                return;

            GuideThroughFirstFence();
        }

        Log.Info($"Venue {fence.roomIdx}, fence {fence.roomCellIdx}");
        OpenFence(fence);

        // A tap on most creatures goes through to their fence.
        if (fence.Creature is { } creature)
            PageArenaChooser.ChooseFighter(creature.mMonster);
    }

    /// <summary>A fence that is still for sale hands the pointing over to the purchase popup.</summary>
    private void GuideThroughFirstFence()
    {
        bool isBought = Player.getRoomCellStatus(1, 1, isroom: false) > ZOO_STATUS.Buy;
        EventManager.Instance.DispatchEvent(isBought ? GuideEvents.Advance : GuideEvents.HideHand);
        TrackTutorialStep();
        _ui.m_pnl_level.m_Guide.Visible = true;
        _ui.m_pnl_level.m_t0.Play();
    }

    /// <summary>A tap on one coin collects all that lie in the venue.</summary>
    private void CollectCoins()
    {
        List<ZooCoin> lying = mZooMap.Venue(cameraPosz + 1).mViewCoins.AllInTree<ZooCoin>().FindAll(coin => coin.Owner.Active);
        if (lying.Count == 0)
            return;

        lying.ForEach(coin => coin.touchCoin());
        MediaManager.PlaySound(RES_SOUND_TYPE.COLLECT_COIN);
        FightManager.inst.ShowGain(UiRoot.FromScreen(Input.Position), PlainNumber(lying[^1].GetCoinValue() * lying.Count));
    }

    private void Select(ZooMonster? creature)
    {
        mNowSelectZooMonster?.removeSelectEFfect();
        if (creature is null)
            return;

        MediaManager.playRandomMonsterSound();
        mChooseMonsterV2DefaultIdx = PlaceInVenue(creature);
        Player.NowFightMonster = creature.mMonster.id;
        PageArenaChooser.ChooseFighter(creature.mMonster);
        ShowInBubble(creature.mMonster);
        creature.addSelectEffect();
        mNowSelectZooMonster = creature;

        if (GuideMnger.Instance.Step == GUIDE_STEP.ZOOV2_TOUCH_3D_MONSTER)
        {
            GuideMnger.Instance.finishGuide(GUIDE_STEP.ZOOV2_TOUCH_3D_MONSTER);
            mChooseRoomCell?.PauseOrResumeAnimalMotion(false);
        }
    }

    private static int PlaceInVenue(ZooMonster creature) =>
        Player.GetZooV2MonsterList(creature.mMonster.roomIdx).IndexOf(creature.mMonster.id);

    /// <summary>All of a number's digits, without the noise at the end of a float: 0.3 × 60 reads 18.</summary>
    private static string PlainNumber(float number) =>
        decimal.CreateSaturating(number).ToString("0.###", System.Globalization.CultureInfo.InvariantCulture);
}
