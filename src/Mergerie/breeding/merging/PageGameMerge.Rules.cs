using Mergerie.Fight;
using Mergerie.Zoo;

namespace Mergerie.Breeding;

// What a merge comes to. It is decided, and the animals are gone, before anything is shown.
public sealed partial class PageGameMerge
{
    private const float SpecialPlayersChance = 0.5f;
    private const int HybridText = 142;
    private const int ParentsText = 143;

    /// <summary>From this many stars on, the page shows one star and a number.</summary>
    private const int CountedStars = 6;

    /// <summary>None in a star-up.</summary>
    private Offspring? offspring;

    /// <summary>Only the creature that this merge has put into the warehouse is for sale, and not the tutorial's.</summary>
    private bool CanSell => offspring is { InWarehouse: not null } && mAnimalTsfm is not null && Player.Guide < 1;

    /// <summary>The page has room for one line about the creature, which then names its parents.</summary>
    private static bool IsBrief => ConfigManager.New_Fight == FightMode.Growth;

    /// <summary>A hybrid in place of a fence's own monster. It is kept with the venue's defective animals.</summary>
    public static (SceneObject Model, float Score) CompositeFail(
        int firstAnimalId, int secondAnimalId, ZooRoomCell mChooseCell, int roomID)
    {
        CMonsterConfig monster = mChooseCell.mMonsterCfg ?? throw new ArgumentException("The fence is not meant for a monster.");
        HybridDraw draw = DataManager.Instance.RandomNowPlayerAnimalData(firstAnimalId, secondAnimalId, monster.idx);
        Log.Info($" gen failed body:{draw.Data.AnimalBody}");
        Player.AddFailAnim(new CCompositeFailAni
        {
            roomID = roomID,
            price = (int)MathF.Ceiling(Chance.Range(0.9f, 1.1f) * monster.costRatio * monster.price),
            data = draw.Data,
            roomCellIndex = mChooseCell.roomCellIdx,
        });
        Player.SaveAniFail();
        return (QuarUtils.genComposeAnimal(draw.Data, QuarUtils.KeepLayer, disablePhysical: false), draw.Score);
    }

    /// <summary>New creatures wait in the warehouse, whichever venue has room.</summary>
    public void startMergeV3(CAnimalConfig a1, CAnimalConfig a2, int roomIdx) => startMergeV2(a1, a2);

    public void startMergeV2(CAnimalConfig animal1, CAnimalConfig animal2)
    {
        MediaManager.PlaySound(RES_SOUND_TYPE.MERGE_START);
        (_ui.m_sucProCom.Visible, _ui.m_failProCom.Visible) = (false, true);
        Player.RemoveAnimalForZooV2(animal1.idx, animal2.idx);
        HeChengTaiCtr.BreedFinish();
        if (animal1.idx == animal2.idx)
            StarUp(animal1);
        else
            Cross(animal1, animal2);
        HeChengTaiCtr.BreedFinish();
    }

    private static void TrackStep(string step) => Analytics.Track("breed", ("BreedStep", step));

    private static string NameOf(CAnimalConfig animal) => $"[color=#ff9900]{UIDefine.getTxtByStringIdx(animal.name)}[/color]";

    private void StarUp(CAnimalConfig animal)
    {
        float chance = Player.IsTeShu == 1
            ? SpecialPlayersChance
            : ConfigManager.animalProConfig.GetValueOrDefault(animal.star_level, 1);
        int raised = animal.idx + CAnimalConfig.IdsPerStar;
        if (QuarUtils.Random() < chance)
        {
            Player.AddAnimalForZooV2(raised, 1);
            ShowStars(animal.star_level + 1);
        }
        else
        {
            StartRoutine(FailStarUp());
        }

        toZoo = false;
        PlayAnimationAni(animal).Then(() => EventManager.Instance.DispatchEvent(MergeEvents.StarGained, raised));
    }

    private IEnumerator<Wait> FailStarUp()
    {
        yield return Wait.Seconds(SecondsToTrouble);
        HaltFusion(true);
        QuarUtils.TiXingTanchuang(_ui, "动物提升星级失败\n失去合成素材");
        yield return Wait.Seconds(QuarUtils.ReminderSeconds);
        ReturnMainView();
        ZooPage?.OpenZhaoHuiSucai();
        MediaManager.PlaySound(RES_SOUND_TYPE.MERGE_ERROR);
    }

    private void Cross(CAnimalConfig animal1, CAnimalConfig animal2)
    {
        offspring = new Offspring(animal1, animal2);
        Describe(offspring, UIDefine.getFormatTxtByStringIdx(ParentsText, NameOf(animal1), NameOf(animal2)));

        // The tutorial goes on from here after a restart, and needs its creature then.
        if (Tutorial.IsRunning)
            offspring.Store();
        if (Tutorial.Step >= 1)
        {
            PageGameMainNew.AdvanceTutorial();
            (_ui.m_guide.Visible, _ui.m_moveTarget.Visible) = (true, false);
        }

        PlayAnimation(offspring, animal1, animal2);

        // Stored in the step that takes its parents, so that no end of the game, not even a crash, comes between them.
        // A creature whose genes collapse waits for their repair.
        if (Tutorial.Step <= 0 && QuarUtils.Random() > ConfigManager.monsterProConfig.GetValueOrDefault(offspring.Stars, 1))
            CollapseGenes();
        else
            offspring.Store();
    }

    private void Describe(Offspring creature, string parents)
    {
        if (IsBrief)
        {
            _ui.m_labelDesc.Y -= 20;
            _ui.m_labelDesc.Text = parents;
        }
        else if (creature.Monster is { } monster)
        {
            _ui.m_labelCreate.Text = parents;
            _ui.m_labelDesc.Text = UIDefine.getTxtByStringIdx(monster.statDesc);
        }
        else
        {
            _ui.m_labelDesc2.Text = UIDefine.getTxtByStringIdx(HybridText);
        }

        if (creature.Monster is null)
            _ui.m_failDes.Text = "";
        _ui.m_addmoney.Text = $"+{QuarUtils.MoneyNum(creature.CoinsPerMinute)}";
        _ui.m_price.Text = QuarUtils.MoneyNum(creature.sellprice);
        ShowStars(creature.Stars);
    }

    private void ShowStars(int stars)
    {
        _ui.m_c1.Index = Math.Min(stars, CountedStars) - 1;
        if (stars >= CountedStars)
            _ui.m_startext.Text = $"{stars}";
    }
}
