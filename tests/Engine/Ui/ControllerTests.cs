/*
 * Checks how a controller's current page decides whether elements are shown and which attributes
 * they have. Each test builds a page from markup with Show, switches the controller and reads the
 * element back.
 */
namespace Mergerie.Tests.Engine.Ui;

public sealed class ControllerTests : UiFixture
{
    /// <summary>
    /// Each mark stands for one page, a to d. Pages can be given by name, index, list or range, and
    /// conditions separated by a space must all hold: "other" stays on page 0, so the last case
    /// never shows.
    /// </summary>
    [Theory]
    [InlineData("mode=b", "-x--")]
    [InlineData("mode=a,3", "x--x")]
    [InlineData("mode!=b..c", "x--x")]
    [InlineData("mode=a,b other=1", "----")]
    public void WhenShowsAnElementOnItsPages(string when, string expected)
    {
        UiComponent page = Show($"""
            <controller id="mode" pages="a b c d"/>
            <controller id="other" count="2"/>
            <graph id="g" when="{when}"/>
            """);

        string shown = "";
        for (int index = 0; index < 4; index++)
        {
            page.Controllers[0].Index = index;
            shown += page.Child("g").IsShown ? 'x' : '-';
        }

        Assert.Equal(expected, shown);
    }

    [Fact]
    public void OnChangesAttributesAndGivesThemBack()
    {
        UiComponent page = Show("""
            <controller id="mode" pages="a b"/>
            <text id="t" text="one" center="100,100" size="40,20"><on when="mode=b" text="two" at="5,5" alpha="0.5"/></text>
            """);
        UiObject text = page.Child("t");

        page.ControllerNamed("mode").Page = "b";
        Assert.Equal(("two", new Vector2(5), 0.5f), (text.Text, text.Position, text.Alpha));

        page.ControllerNamed("mode").Page = "a";
        // Centre (100, 100) less half of 40 by 20 gives (80, 90) again.
        Assert.Equal(("one", new Vector2(80, 90), 1), (text.Text, text.Position, text.Alpha));
        Assert.Throws<ArgumentException>(() => page.ControllerNamed("mode").Page = "c");
    }
}
