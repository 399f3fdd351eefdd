using Mergerie.Engine.Animation;

namespace Mergerie.Zoo;

// The padlock that springs open at the venue's gate.
public sealed partial class ZooRoom
{
    /// <summary>How long the map stays still after an awaited door has opened.</summary>
    private const float DoorAfterglow = 0.8f;

    private SceneObject mViewDoorHost = null!;
    private Animator? mAnimtor;
    private bool mIsShowActAction;

    /// <summary>An effect that has played would start over when the map comes back into view.</summary>
    protected override void OnDeactivate()
    {
        if (!mIsShowActAction)
            mViewDoorHost.DestroyChildren();
    }

    private void PlayDoorEffect(bool awaited)
    {
        if (awaited)
            Player.isOpenDoor = true;

        ClearDoorEffect();
        SceneObject effect = QuarUtils.gen3dObj(UIDefine.EF_doorOpenPath);
        effect.SetParent(mViewDoorHost);
        QuarUtils.InitTransform(effect);
        mAnimtor = effect.GetInTree<Animator>();
        mAnimtor?.Play("open");
        mIsShowActAction = awaited;
    }

    private void WatchDoor()
    {
        if (!mIsShowActAction || mAnimtor is { Progress: < 1 })
            return;

        Tween.After(DoorAfterglow, static () => Player.isOpenDoor = false);
        mIsShowActAction = false;
        EventManager.Instance.DispatchEvent(ZooEvents.DoorOpened);
        ClearDoorEffect();
    }

    private void ClearDoorEffect()
    {
        while (mViewDoorHost.Children is [var effect, ..])
        {
            effect.Destroy();
            effect.SetParent(null);
        }
    }
}
