/*
 * Checks how markup turns into positions and sizes, and how these follow later changes to parents,
 * groups, texts and values. Define registers a reusable element, Show builds a page from markup,
 * and the tests then change properties and compare the outcome with numbers worked out by hand.
 * One test adds components to the root directly, to check their order.
 */
namespace Mergerie.Tests.Engine.Ui;

public sealed class LayoutTests : UiFixture
{
    [Fact]
    public void SharesFollowTheParentThroughBasesAndInstances()
    {
        Define("kit", """
            <button size="100,40">
              <graph id="bg"/>
              <text id="title" center="50%" size="100%-20,30"/>
            </button>
            """);
        Define("wide", """<kit size="200,40" title="a"><graph id="badge" at="100%-10,0" size="20"/></kit>""");
        var button = Show("""<wide id="b" center="50%,100" size="300,60" title="b"/>""").Child<UiButton>("b");

        // Half of 640 less half of 300 is 170, and 100 less half of 60 is 70. The shares inside
        // use the instance's 300 by 60, not the sizes of the definitions: the title is 300 - 20 =
        // 280 wide and the badge sits at 300 - 10.
        Assert.Equal(new Vector2(170, 70), button.Position);
        Assert.Equal(new Vector2(300, 60), button.Child("bg").Size);
        Assert.Equal((new Vector2(10, 15), new Vector2(280, 30)), (button.Child("title").Position, button.Child("title").Size));
        Assert.Equal(290, button.Child("badge").X);
        Assert.Equal("b", button.Title);
    }

    [Fact]
    public void AGroupCarriesItsMembers()
    {
        UiComponent page = Show("""
            <group id="outer">
              <graph id="a" at="10,10" size="20"/>
              <group id="frame" at="100,100" size="100"><graph id="back"/><graph id="b" center="50%" size="10"/></group>
            </group>
            """);
        (UiObject outer, UiObject b) = (page.Child("outer"), page.Child("b"));
        // The group's box encloses its members, from 10 to 200, so it is 190 in size.
        Assert.Equal((new Vector2(10), new Vector2(190)), (outer.Position, outer.Size));
        Assert.Equal(new Vector2(100), page.Child("back").Position);

        outer.Position = new Vector2(20, 10);
        Assert.Equal(new Vector2(155, 145), b.Position);

        outer.Scale = new Vector2(2);
        // Scaling works from the group's centre, now (115, 105). The centre of b was 45 away from
        // it on both axes and ends up 90 away.
        Near.Equal(new Vector2(205, 195), b.RootCenter);

        outer.Visible = false;
        Assert.False(b.IsShown);
    }

    [Fact]
    public void PointsAreConvertedThroughOriginsScalesAndTurns()
    {
        UiObject inner = Show("""
            <component id="c" at="300,300" size="200" origin="0.5" scale="2" rotation="90">
              <graph id="g" at="150,100" size="10"/>
            </component>
            """).Child<UiComponent>("c").Child("g");

        // With origin 0.5, "at" places the component's centre at (300, 300). The point is 50 to
        // the right of that centre; scale 2 makes it 100, and the quarter turn points it along y.
        Near.Equal(new Vector2(300, 400), inner.ToRoot(Vector2.Zero));
        Near.Equal(Vector2.Zero, inner.FromRoot(new Vector2(300, 400)));
    }

    [Fact]
    public void ABubbleGrowsWithItsTextAndWrapsItAtTheLimit()
    {
        var bubble = Show("""
            <component id="bubble" center="320,200" size="100" fit="tip" padding="20,10">
              <text id="tip" center="50%" maxWidth="300" text="Hi"/>
            </component>
            """).Child<UiComponent>("bubble");
        var tip = bubble.Child<UiText>("tip");
        float oneLine = tip.Height;

        tip.Text = string.Concat(Enumerable.Repeat("many words ", 12));

        Assert.InRange(tip.Width, 150, 300);
        Assert.True(tip.Height > 2 * oneLine);
        Assert.False(tip.Overflows);
        // The padding fixes the text's corner and the bubble grows around its own centre, so
        // neither moves as lines are added.
        Near.Equal(new Vector2(20, 10), tip.Position);
        Near.Equal(new Vector2(320, 200), bubble.Center);
    }

    [Fact]
    public void BarsShowTheirValueAndASliderFollowsTheFinger()
    {
        Define("meter", """<slider size="120,20" value="50"><graph id="bar" at="10,0" size="100%-20,20"/></slider>""");
        UiComponent page = Show("""
            <meter id="flat" size="220,20"/>
            <progress id="upright" at="0,100" size="20,200" value="25"><graph id="bar"/></progress>
            """);
        var flat = page.Child<UiSlider>("flat");
        UiObject upright = page.Child<UiComponent>("upright").Child("bar");
        // A bar's full size comes from its layout: 220 - 20 = 200, of which value 50 shows 100.
        // The upright one keeps its far end in place, so 25 percent of 200 starts at y 150.
        Assert.Equal(100, flat.Child("bar").Width);
        Assert.Equal((150, 50), (upright.Y, upright.Height));

        Game.Drag(flat, new Vector2(50, 300));

        // Moving 50 along a bar of 200 adds 25 to the value of 50; the 300 across it has no
        // effect.
        Assert.Equal(75, flat.Value, 0.01f);
    }

    [Fact]
    public void AHigherSortOrderStaysInFrontAndAModalWindowGetsABackdrop()
    {
        UiRoot root = UiRoot.Current;
        UiComponent toast = root.Add(new UiComponent { SortOrder = 1 });
        UiComponent page = root.Add(new UiComponent());
        var window = new UiWindow { Modal = true };

        window.Show();
        // The toast was added first but has the higher sort order, so it stays last in the list.
        // The modal layer sits directly before its window and leaves with it.
        Assert.Equal([page, root.ModalLayer, window, toast], root.Children);

        window.Hide();
        Assert.Equal([page, toast], root.Children);
    }
}
