using Mergerie.Fight;
using static Mergerie.FightModes.Growth.MapStage;

namespace Mergerie.FightModes.Growth;

// The change of stage: the world shrinks round the fighters, who vanish and pop back among the props of the next.
public sealed partial class Fight4Map
{
    private const float FlashAfter = CONST_stage_scale_time - 0.65f;
    private const float PopAfter = FlashAfter + 0.25f;
    private const float PlayerPopScale = 1.1f, RivalPopScale = 1.2f;

    private static readonly Color[] mGroundColors = [0x9C7968, 0x9C9468, 0xCFB68A, 0xCFB68A, 0xCFB68A];

    private bool mIsTranstion;

    /// <summary>Setting it starts a change, unless one is running or there is no such stage.</summary>
    public int NowStage
    {
        get => mNowStage;
        set
        {
            if (!mIsTranstion && value >= 1 && value <= mListStages.Count)
                ChangeStage(value);
        }
    }

    private static BaseFighter4 Player => (BaseFighter4)Arena.Current.Player!;

    /// <summary>The colour of the bare earth under a stage.</summary>
    public static Color GroundColorOf(int stage) => mGroundColors[Math.Min(stage, mGroundColors.Length) - 1];

    public bool IsTranstion() => mIsTranstion;

    /// <summary>Ends a bite after some seconds, or as soon as the stage changes.</summary>
    public void TimeBite(float seconds, Action swallow) => Tween.After(seconds, swallow).For(this);

    private static void Shrink(BaseFighter4 fighter, float zoom)
    {
        Tween.KillAll(fighter.mBodyView);
        fighter.mBodyView.TweenScale(0, CONST_stage_scale_time).Eased(CONST_stage_scale2_type);
        Zoom(fighter.Owner.TweenPosition(fighter.Owner.Position * zoom, CONST_camera_time));
    }

    private static void PopFighters()
    {
        const float Seconds = CONST_camera_time - PopAfter;
        Player.PopBack(PlayerPopScale, SizeClass.Same.Least, Seconds, CONST_stage_scale_type);
        Fight4CreateAIComponent.scaleAllAiToCurrentSize(RivalPopScale, Seconds, CONST_stage_scale_type);
    }

    private void ChangeStage(int stage)
    {
        // Bites under way are finished first, in the world in which they began.
        Tween.CompleteAll(this);

        bool up = stage > mNowStage;
        (Stage.Wall.Active, wallSecondsLeft) = (false, 0);
        (mNowStage, mIsTranstion) = (stage, true);
        EventManager.Instance.DispatchEvent(GrowthEvents.StageChangeStarted);

        float zoom = up ? 1f / ConfigManager.Fight_4_scale_base : ConfigManager.Fight_4_scale_base;
        foreach (BaseFighter4 fighter in Arena.Current.Rivals<BaseFighter4>().Prepend(Player))
            Shrink(fighter, zoom);

        ZoomGround(Owner.Child("Map16"));
        for (int i = 1; i <= mListStages.Count; i++)
            mListStages[i - 1].Swap(show: i == stage, ScaleOf(i), zoom);

        After(FlashAfter, () => EventManager.Instance.DispatchEvent(GrowthEvents.Flash, 0f));
        After(PopAfter, PopFighters);
    }

    private void ZoomGround(SceneObject mMapGround)
    {
        Zoom(mMapGround.TweenScale(ScaleOf(mNowStage), CONST_camera_time)).Then(EndStageChange);
        foreach (SceneObject part in mMapGround.Child("Ground_16").Children.Where(part => part.Name.Contains("Ground")))
        {
            MeshView view = part.Require<MeshView>();
            Zoom(Tween.Value(() => view.Tint, tint => view.Tint = tint, GroundColorOf(mNowStage), CONST_camera_time)).For(part);
        }
    }

    private void EndStageChange()
    {
        mIsTranstion = false;
        EventManager.Instance.DispatchEvent(GrowthEvents.StageChangeEnded, mNowStage);
    }
}
