/*
 * Turns a press on a tool button into a timed routine. Use checks the target, the tool and the
 * uses left, then starts exploerjiejing or ClearWuZi. Each lowers the player's count, has the egg
 * forget the target, and lets BeginUse store the closing steps in finishUse, which FinishUse runs
 * after the waits. While finishUse is set, isready is false and blocks new picks and presses;
 * PutAway can stop the routine and call FinishUse early.
 */
using Mergerie.Zoo;

namespace Mergerie.Breeding;

// A use of a tool. It is paid for and stored when it starts, and counted when it ends.
public sealed partial class LiuChengTwo
{
    private const float GrinderDelay = 0.1f;
    private const float GrindSeconds = 1.5f;
    private const float ScrubSeconds = 2;
    private const float CheerSeconds = 1.1f;

    /// <summary>What ends the use that is under way, if one is.</summary>
    private Action? finishUse;

    private static PlayerDataModel Player => PlayerDataModel.Instance;

    private void Use(Tool tool)
    {
        if (!isready || !torus.Active)
            return;

        if (tool != index)
        {
            // A wrong tool costs no use, but ShowFun below drops the pick, so the target must be
            // tapped again.
            PageGameMainNew.ins!.Remind("工具选择错误");
        }
        else if ((tool == Tool.Grinder ? Player.ShaLunNum : Player.ShuaZiNum) > 0)
        {
            StartRoutine(tool == Tool.Grinder ? exploerjiejing(desobj!) : ClearWuZi());
        }
        else
        {
            // The target stays picked, ready for when the tool has been topped up.
            Page.m_AddTool.m_type.Index = tool == Tool.Grinder ? EggPages.GrinderTopUp : EggPages.BrushTopUp;
            Page.m_c3.Index = EggPages.ToolTopUp;
            return;
        }

        ShowFun(isShow: false);
    }

    private IEnumerator<Wait> exploerjiejing(SceneObject crystal)
    {
        Player.ShaLunNum--;
        egg.ForgetCrystal(crystal);
        BeginUse(pan.Owner, RES_SOUND_TYPE.EGG_SHUAZI, crystal.Destroy);
        // The wheel shatters only objects on this layer that have a parent, so the prisms must be
        // moved to it before Grind.
        foreach (SceneObject prism in crystal.Children)
            prism.Layer = Layers.Pieces;
        yield return Wait.Seconds(GrinderDelay);

        pan.Grind(crystal);
        yield return Wait.Seconds(GrindSeconds);

        FinishUse();
    }

    private IEnumerator<Wait> ClearWuZi()
    {
        // Read first, since m is a place in egg.zhang and may not point at this stain once it is
        // forgotten.
        Vector2 stain = egg.zhang[m];
        Player.ShuaZiNum--;
        egg.ForgetStain(m);
        BeginUse(bu, RES_SOUND_TYPE.EGG_DAMO, null);
        bu.Active = true;
        yield return Wait.Seconds(ScrubSeconds / 2);

        Mask.Wipe(stain);
        yield return Wait.Seconds(ScrubSeconds / 2);

        FinishUse();
    }

    private void BeginUse(SceneObject tool, RES_SOUND_TYPE noise, Action? removeTarget)
    {
        MediaManager.PlaySound(noise, loop: true);
        finishUse = () =>
        {
            removeTarget?.Invoke();
            MediaManager.stopSound(noise);
            tool.Active = false;
            Highlight(null);
            Cheer(tool.Position);
            Bench.CountCleared();
        };
    }

    private void FinishUse()
    {
        finishUse?.Invoke();
        // Cleared last, so isready stays false while the closing steps run. With no use under way,
        // both lines change nothing.
        finishUse = null;
    }

    private void Cheer(Vector3 at)
    {
        MediaManager.PlaySound(RES_SOUND_TYPE.GOOD);
        (Fx_yellow.Position, Fx_yellow.Active) = (at, true);
        After(CheerSeconds, () => Fx_yellow.Active = false);
    }
}
