/*
 * Plays transitions written in markup and samples the graph they move at chosen times. Both tests
 * of motion use the same page, which has a transition started by hand and a looping one that
 * starts by itself. The last test runs that page with a list and measures allocation.
 */
namespace Mergerie.Tests.Engine.Ui;

public sealed class TransitionTests : UiFixture
{
    private const string Page = """
        <graph id="g" at="100,100" size="20"/>
        <transition id="show">
          <tween target="g" start="0.5" time="1" ease="Linear" alpha="0 > 1" move="0 > 40,0 > 0,10"/>
          <set target="g" start="1.5" visible="false"/>
        </transition>
        <transition id="spin" auto="true" loop="true"><tween target="g" time="1" ease="Linear" rotation="0 > 360"/></transition>
        """;

    [Fact]
    public void ItFollowsItsKeysInRealTimeAndReportsOnce()
    {
        UiComponent page = Show(Page);
        UiObject graph = page.Child("g");
        int reports = 0;
        // Game time stands still, so progress can only come from real time.
        Time.Scale = 0;

        page.TransitionNamed("show").Play(() => reports++);
        // The first key applies at once, although the tween starts only at 0.5 s.
        Assert.Equal(0, graph.Alpha);

        Game.Wait(1);
        // One second is halfway through the tween, at the middle key (40, 0): the centre moves
        // from (110, 110) to (150, 110), while Position stays put.
        Assert.Equal(0.5f, graph.Alpha, 0.01f);
        Near.Equal(new Vector2(150, 110), graph.RootCenter, 0.1f);
        Assert.Equal((new Vector2(100), 0), (graph.Position, reports));

        Game.Wait(2);
        Assert.Equal((1, false, 1), (graph.Alpha, graph.Visible, reports));
    }

    [Fact]
    public void AnAutomaticOneRunsOnlyInViewAndBeginsAnewEachTime()
    {
        UiComponent page = Show(Page);
        Game.Wait(1.5f);
        Assert.Equal(180, page.Child("g").Rotation, 7f);

        page.Visible = false;
        Game.Step(2);
        Assert.False(page.TransitionNamed("spin").IsPlaying);

        page.Visible = true;
        Game.Wait(0.25f);
        // A quarter turn shows a fresh start; going on from 180 would give about 270.
        Assert.Equal(90, page.Child("g").Rotation, 7f);
    }

    [Fact]
    public void SteadyFramesAllocateNothing()
    {
        Show(Page + """<list size="200"><text text="one"/><text text="two" size="100,30"/></list>""");
        // These frames let one-time allocations happen before the measurement.
        Frames(90);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(90);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Game.Step();
            Game.Runtime.Draw();
        }
    }
}
