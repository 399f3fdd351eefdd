using Mergerie.Engine.Animation;
using Mergerie.Zoo;

namespace Mergerie.Breeding;

// The clean egg is shaken, cracks and bursts. With no device to shake, a press on it does that.
public sealed partial class EggBench
{
    private const float UprightSeconds = 0.5f;
    private const float DebrisSeconds = 1;

    private void AwaitShake()
    {
        (Stage, isxuanzhuan) = (EggStage.Clean, false);
        (Page.m_c1.Index, Page.m_c2.Index) = (EggPages.Opening, EggPages.AwaitsShake);
        targetDan!.TweenRotation(Vector3.Zero, UprightSeconds);
        targetDan!.Child(EggParts.ShakeHint).Active = true;
        dirt.ShowStains(null);
        Track("Clean_Done");
    }

    private void Shake()
    {
        SceneObject egg = targetDan!;
        MediaManager.PlaySound(RES_SOUND_TYPE.EGG_SHAKE);
        (Stage, Page.m_c2.Index) = (EggStage.Opened, EggPages.Cracking);
        egg.Child(EggParts.ShakeHint).Active = false;
        egg.Require<Animator>().Play(EggParts.OpenClip);
        page.Wheel.Draw(dirt.id % EggDirt.Kinds);
        StartRoutine(EXEgg(egg));
        Track("open");
    }

    private IEnumerator<Wait> EXEgg(SceneObject egg)
    {
        SceneObject cracks = egg.Child(EggParts.Shell).Child(EggParts.Opening);
        rig.Tools.PutAway();
        // The egg is paid for and its first animal won in one step, so that no end of the game can come between them.
        Player.Energy--;
        Player.RemoveZooV3EggDataByID($"{dirt.id}");
        page.Wheel.WinFirst();
        (cracks.Active, egg.Child(EggParts.Glints).Active) = (true, false);
        yield return Wait.Seconds(EggParts.OpeningSeconds);

        (cracks.Active, targetDan) = (false, null);
        Page.m_c2.Index = EggPages.Wheel;
        Page.m_t1.Play();
        page.Wheel.Zhenxuanzhuan();
        rig.Burst.Break(egg);
        QuarUtils.PlayParticle(rig.Burst.Owner);
        yield return Wait.Seconds(DebrisSeconds);

        // By now the wheel hides the workbench.
        rig.eggtoll.Active = false;
        egg.Destroy();
        yield return Wait.Frame;

        // Energy that came back meanwhile may have found every slot taken.
        page.Nest.TopUp();
    }
}
