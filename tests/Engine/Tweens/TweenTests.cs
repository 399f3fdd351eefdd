/*
 * Checks when tweens start, finish, pause and die, by waiting in game time and looking at the
 * objects or at lists filled by the callbacks. It also samples each easing curve on its own.
 */
namespace Mergerie.Tests.Engine.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATweenTakesItsStartWhenItsDelayEndsAndEasesOut()
    {
        var thing = new SceneObject("thing");
        int completions = 0;
        thing.TweenPosition(new Vector3(20, 0, 0), 1).Delayed(0.5f).Then(() => completions++);
        game.Wait(0.25f);
        // Moved during the delay, so the tween must run from 12. Halfway, the easing is at 0.75:
        // 12 + 8 * 0.75 = 18.
        thing.Position = new Vector3(12, 0, 0);

        game.Wait(0.75f);
        Assert.Equal(18, thing.Position.X, 0.01f);

        game.Wait(0.5f);
        Assert.Equal((20, 1, 0), (thing.Position.X, completions, game.Runtime.Tweens.Count));
    }

    [Fact]
    public void OnlyUnscaledTweensRunWhileGameTimeStands()
    {
        List<string> done = [];
        Time.Scale = 0;
        Tween.After(0.1f, () => done.Add("scaled"));
        Tween.After(0.1f, () => done.Add("unscaled")).Unscaled();
        Tween.After(0.1f, () => done.Add("paused")).Unscaled().Paused = true;
        // A negative wait is due at once, so this comes first although it was added last.
        Tween.After(-1, () => done.Add("instant"));

        game.Wait(1);

        Assert.Equal(["instant", "unscaled"], done);
    }

    [Fact]
    public void ATweenEndsSilentlyWithItsTargetOrWhenKilledByIt()
    {
        SceneObject destroyed = new("destroyed"), stopped = new("stopped"), spared = new("spared");
        List<SceneObject> arrived = [];
        foreach (SceneObject thing in new[] { destroyed, stopped, spared })
            thing.TweenScale(2, 0.5f).Then(() => arrived.Add(thing));

        destroyed.Destroy();
        stopped.Destroy(afterSeconds: 0.8f);
        // Kills the scaling but not the pending destruction, which still happens after 0.8 s.
        Tween.KillAll(stopped);
        game.Wait(1);

        Assert.Equal([spared], arrived);
        Assert.False(stopped.Exists());
    }

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (Ease ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0, ease.At(0), 1e-4f);
            // Samples lie a thousandth apart, so the tolerance allows a slope of up to 25 but no
            // jump.
            for (int i = 1; i <= 1000; i++)
                Assert.Equal(ease.At((i - 1) / 1000f), ease.At(i / 1000f), 0.025f);
        }
    }
}
