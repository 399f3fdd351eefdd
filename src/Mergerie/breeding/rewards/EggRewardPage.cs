using Mergerie.Zoo;

namespace Mergerie.Breeding;

/// <summary>What the pages that open a fight's eggs share: the draws, the growing model, the summed list, the pay.</summary>
public abstract class EggRewardPage<TUi> : QuarnScript<TUi> where TUi : UiComponent
{
    private const int TutorialTable = 1;
    private const float LineSeconds = 0.5f, LineStagger = 0.2f;

    private int mLastAnimal;

    /// <summary>What was drawn, in order.</summary>
    protected List<CDropWeightCell> mRewardAnimal { get; } = [];

    /// <summary>The draws summed by animal, in order of first appearance.</summary>
    protected List<CAnimalNum> mRewardCollectList { get; private set; } = [];

    protected Action? mCloseCall { get; set; }

    /// <summary>Runs once, when the summed list is shown.</summary>
    protected Action? mHideCall { get; set; }

    protected abstract UiButton CollectButton { get; }

    /// <summary>A cell by weight; none when the table is empty.</summary>
    public static CDropWeightCell? getADropCell(IReadOnlyList<CDropWeightCell> chestList)
    {
        float roll = Chance.Range(0f, chestList.Sum(cell => cell.dropCfg.weight));
        foreach (CDropWeightCell cell in chestList)
        {
            roll -= cell.dropCfg.weight;
            if (roll < 0)
                return cell;
        }

        return null;
    }

    protected static List<CDropWeightCell> Table(int id) => ConfigManager.dropWeightDic.GetValueOrDefault(id) ?? [];

    protected static string NameOf(int animal) => UIDefine.getTxtByStringIdx(ConfigManager.animalConfig[animal].name);

    /// <summary>Takes the draws as the reward. The tutorial gives its own two animals instead.</summary>
    protected void Award(IEnumerable<CDropWeightCell?> draws)
    {
        mRewardAnimal.AddRange(GuideMnger.Instance.isInGuide() ? Table(TutorialTable).Take(2) : draws.OfType<CDropWeightCell>());
        mRewardCollectList =
        [
            .. mRewardAnimal.GroupBy(cell => cell.dropCfg.animalId, cell => cell.dropCfg.num)
                .Select(line => new CAnimalNum(line.Key, line.Sum())),
        ];
    }

    protected override void StartNow()
    {
        Listen(CollectButton.Clicked, onTouchCollect);
        Listen(GuideEvents.Prepare, onGuidePrepare);
    }

    /// <summary>Grows an animal out of nothing. The same animal twice in a row keeps its model.</summary>
    protected Tween Reveal(UiGraph holder, int animal, float scale)
    {
        ModelView view = holder.View ??= new ModelView();
        if (view.Target is null || animal != mLastAnimal)
        {
            view.Target?.Destroy();
            view.Target = QuarUtils.gen3dAnimal(ConfigManager.animalConfig[animal], disablePhysical: true);
        }

        mLastAnimal = animal;
        SceneObject model = view.Target;
        (model.LocalScale, model.LocalPosition, model.LocalEuler) = (Vector3.One, Vector3.Zero, new Vector3(0, -135, 0));
        return model.TweenScale(scale, 0.55f).Eased(Ease.BackOut);
    }

    /// <summary>Pops the list's lines in one after another, and then goes on, also when there are none.</summary>
    protected void ShowLines(UiList list, Action then)
    {
        CollectButton.Visible = false;
        list.ItemCount = mRewardCollectList.Count;
        Tween last = Tween.After(0, null).For(this);
        for (int i = 0; i < list.Children.Count; i++)
        {
            UiObject line = list.Children[i];
            (line.Scale, line.Alpha) = (Vector2.Zero, 0);
            line.TweenAlpha(1, LineSeconds).Delayed(i * LineStagger);
            last = line.TweenScale(1, LineSeconds).Delayed(i * LineStagger);
        }

        last.Then(then);
    }

    protected void OfferCollect()
    {
        (CollectButton.Visible, CollectButton.Alpha) = (true, 0);
        CollectButton.TweenAlpha(1, 0.32f);
    }

    protected virtual void Pay()
    {
        foreach (CDropWeightCell cell in mRewardAnimal)
            PlayerDataModel.Instance.AddAnimalForZooV2(cell.dropCfg.animalId, cell.dropCfg.num);
    }

    private void onTouchCollect()
    {
        GuideMnger.Instance.finishGuide(GUIDE_STEP.ZOOV2_RESULT_COLLECT);
        Pay();
        Close();
        mCloseCall?.Invoke();
    }

    private void onGuidePrepare(EventContext context)
    {
        if (context.Data is GUIDE_STEP.ZOOV2_RESULT_COLLECT)
            GuideMnger.Instance.showGuide(CollectButton);
    }
}
