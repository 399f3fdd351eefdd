using Mergerie.Engine.Animation;
using Mergerie.Zoo;

namespace Mergerie.Breeding;

// The new creature: it springs up, shows its attack, and then walks on the spot while the player turns it.
public sealed partial class PageGameMerge
{
    private const float EntranceSeconds = 1.5f;
    private const float ResultScale = 40;
    private const float FirstYaw = 220;
    private const float UnitsPerDegree = 3;
    private const float TurnPerStep = 0.1f;

    /// <summary>The step of the arena tutorial that points at this page.</summary>
    private const int GuideRow = 3;

    private Animator? mAnimalAnimator;
    private bool mIsShowActAction;

    /// <summary>The creature, once it has made its entrance.</summary>
    private SceneObject? mAnimalTsfm;

    private float _startStageX;
    private float yaw = FirstYaw;
    private float m_virtualAngle = FirstYaw;

    protected override void OnUpdate()
    {
        if (mIsShowActAction && mAnimalAnimator is { Progress: >= 1 })
        {
            mIsShowActAction = false;
            mAnimalAnimator.CrossFade("Walk", 0.3f);
        }

        if (mAnimalTsfm is not null)
        {
            yaw = float.Lerp(yaw, m_virtualAngle, TurnPerStep);
            mAnimalTsfm.LocalEuler = new Vector3(0, yaw, 0);
        }
    }

    private static void ThrowConfetti(SceneObject stand)
    {
        SceneObject confetti = Resources.Instantiate(UIDefine.EF_caidaiPath, stand);
        confetti.SetLayerOfTree(Layers.Ui);
        (confetti.LocalPosition, confetti.LocalScale) = (new(0, 0, -400), new(100));
    }

    /// <param name="monsterView">The new creature.</param>
    /// <param name="isSuccess">It is worth a celebration.</param>
    /// <param name="isani">It is a plain animal, which neither earns nor sells.</param>
    private void afterShowAnimal(SceneObject monsterView, bool isSuccess, bool isani)
    {
        if (ConfigManager.ZooVersion == 2)
            _ui.m_hasName.Page = Yes;

        monsterView.LocalEuler = new Vector3(0, FirstYaw, 0);
        (monsterView.LocalPosition, monsterView.LocalScale) = (new(0, 0, -300), Vector3.Zero);
        monsterView.TweenScale(ResultScale, EntranceSeconds).Eased(Ease.BackOut);

        Animator animator = mAnimalAnimator = monsterView.GetInTree<Animator>()!;
        animator.Play("Attack");
        animator.Speed = 0;
        Tween.Value(0, 1, EntranceSeconds, speed => animator.Speed = speed).Eased(Ease.SineIn).For(this)
            .Then(() => Present(monsterView, isSuccess, isani));

        MediaManager.PlaySound(RES_SOUND_TYPE.MERGE_FINISH);
        if (isSuccess)
            ThrowConfetti(monsterView.Parent!);
    }

    private void Present(SceneObject creature, bool isSuccess, bool isani)
    {
        // The turning starts from where the creature faces: a drag before it has made its entrance counts for nothing.
        (mAnimalTsfm, mIsShowActAction, m_virtualAngle) = (creature, true, yaw);
        if (ConfigManager.ZooVersion == 2)
            _ui.m_isNew.Page = offspring is { mIsNewMonster: true } ? Yes : No;
        _ui.m_hasDesc.Page = isani ? No : Yes;
        _ui.m_sell.Greyed = !CanSell;

        if (isSuccess)
            _ui.m_success.Play(() => platformAdHelper.showIntersitialAd(null, "breedComplete"));
        else
            _ui.m_fail.Play();

        if (Player.CurrGuideIDX == GuideRow)
            After(1, () => EventManager.Instance.DispatchEvent(GuideEvents.Open));
    }

    private void onStartTouch(EventContext touch)
    {
        _startStageX = touch.Position.X;
        touch.CaptureTouch();
    }

    private void onStartMove(EventContext touch)
    {
        m_virtualAngle = Math.Clamp(m_virtualAngle - (touch.Position.X - _startStageX) / UnitsPerDegree, 0, 360);
        _startStageX = touch.Position.X;
    }
}
