using Game;
using Mergerie.Breeding;

namespace Mergerie.Zoo;

// The merge button, the road to the merge page, and the way back to the map.
public sealed partial class PageGameMainNew
{
    private const int MostStars = 10;

    private AnimalDragging dragging = null!;
    private LostMaterialsOffer lostMaterials = null!;

    /// <summary>The merge page, while it is open.</summary>
    public UI_page_merge? m_mergeUI { get; private set; }

    /// <summary>Leaves the breed area for the map.</summary>
    public void onTouchClose()
    {
        if (InTutorial && Player.Guide != TutorialStep.TapFence)
            return;

        PlayMusic(RES_SOUND_TYPE.BGM_1);
        SwingMapCamera();
        Mode = ZooMode.Map;
        isYeWai = false;
        HeChengTaiCtr.ClearAll();
        BreedPanel.m_price.Visible = false;
        (yewaiCamera.Active, yewaiMap.Active) = (false, false);
        ShowMapScenery(true);
    }

    /// <summary>Takes the player to the map after a merge, to find the new creature a home.</summary>
    public void merge() => onTouchClose();

    /// <summary>Offers to bring back the animals that a failed merge has cost.</summary>
    public void OpenZhaoHuiSucai() => lostMaterials.Open();

    private void InitMerging()
    {
        Owner.Add(new HeChengTaiCtr(BreedPanel.m_lani, BreedPanel.m_rani, anis));
        PlatformLabels labels = Owner.Add(new PlatformLabels(BreedPanel));
        dragging = Owner.Add(new AnimalDragging(labels.FollowSlots));
        lostMaterials = Owner.Add(new LostMaterialsOffer(this));
        Listen(BreedPanel.m_btn_breed.Clicked, OnBreedAnimal);
        Listen(BreedPanel.m_btnClose.Clicked, onTouchClose);
        Listen(MergeEvents.Merge, onZooV2Merge);
        Listen(DnaPage.m_congneng.Clicked, AddCongNengShowAd);
        Listen(DnaPage.m_giveup.Clicked, CloseCongNeng);
    }

    private void OnBreedAnimal()
    {
        if (InTutorial && Player.Guide != TutorialStep.Merge)
            return;

        if (!HeChengTaiCtr.IsFull)
        {
            Remind("动物素材不足");
            return;
        }

        (cellAnimal left, cellAnimal right) = (HeChengTaiCtr.mSaveFirstAnimalDate!, HeChengTaiCtr.mSaveSecondAnimalDate!);
        bool areEqual = left.mIdx == right.mIdx;
        if (areEqual && left.starlevel >= MostStars)
            Remind("动物星级已满");
        else if (!areEqual && left.mAnimalCfg.Species == right.mAnimalCfg.Species)
            Remind("动物星级不同");
        else if (!areEqual && Player.IsWarehouseFull)
            StartRoutine(BackAddWarehouse());
        else
            breed(left.mIdx, right.mIdx);
    }

    private void breed(int left, int right)
    {
        BreedPanel.m_price.Visible = false;
        StopMusic();
        HeChengTaiCtr.LRSetActive(false);
        Analytics.Track("breed", ("BreedStep", "Breed_strat"));
        EventManager.Instance.DispatchEvent(MergeEvents.Merge, left, right);
        lostMaterials.Materials = (left, right);
    }

    /// <summary>Shows the player why there is no room for another creature.</summary>
    private IEnumerator<Wait> BackAddWarehouse()
    {
        onTouchClose();
        yield return Wait.Seconds(0.5f);

        // A player who has gone on meanwhile, back to the wild say, keeps that view: the warehouse would open over it
        // and close onto a map without its scenery.
        if (!ShowsMap)
            yield break;

        OpenFullWarehouse();
        yield return Wait.Seconds(0.4f);
        Remind("仓库已满");
    }

    private void onZooV2Merge(EventContext evt) =>
        onShowMergeUI(ConfigManager.animalConfig[(int)evt.Data!], ConfigManager.animalConfig[(int)evt.Initiator!]);

    private void onShowMergeUI(CAnimalConfig a1, CAnimalConfig a2)
    {
        m_mergeUI = UI_page_merge.CreateInstance();
        PageGameMerge page = _ui.Open<PageGameMerge>(m_mergeUI);
        if (ConfigManager.ZooVersion == 2)
            page.startMergeV3(a1, a2, Player.GetAFreeRoomForZooV2());
    }

    /// <summary>Only x is swung, so that the camera is free to go on easing toward its venue.</summary>
    private void SwingMapCamera()
    {
        SceneObject eye = mCamera.Owner;
        float home = eye.LocalPosition.X;
        SwingTo(home + CameraSwing, 0.25f).Then(() => SwingTo(home, 0.6f));

        Tween SwingTo(float x, float seconds) =>
            Tween.Value(() => eye.LocalPosition.X, v => eye.LocalPosition = eye.LocalPosition with { X = v }, x, seconds)
                .For(eye);
    }
}
