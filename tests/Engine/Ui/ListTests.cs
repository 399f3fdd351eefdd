/*
 * Drives a flow list of pooled cells by its item count, and then by drags and the wheel. The
 * constructor builds the same list for each test, and the renderer writes an item's index as its
 * text.
 */
namespace Mergerie.Tests.Engine.Ui;

public sealed class ListTests : UiFixture
{
    private readonly UiList list;

    public ListTests()
    {
        Define("cell", """<button size="100"><text id="title" size="100%"/></button>""");
        list = Show("""<list id="l" size="340,300" layout="flow" gap="10" item="cell" centered="true"/>""").Child<UiList>("l");
        list.ItemRenderer = (index, item) => item.Text = $"{index}";
    }

    [Fact]
    public void ItemsFlowAreRenderedAndComeBackFromThePool()
    {
        list.ItemCount = 4;
        UiObject[] first = [.. list.Children];
        // Three cells and two gaps take 320 of the 340, so a centred row starts at 10; the fourth
        // cell sits alone at (340 - 100) / 2 = 120.
        Assert.Equal([new(10, 0), new(120, 0), new(230, 0), new(120, 110)], first.Select(item => item.Position));

        list.ItemCount = 0;
        first[1].Dispose();
        list.ItemCount = 4;

        Assert.Equal(["0", "1", "2", "3"], Game.ShownTexts());
        // The cell disposed while in the pool must not return, which leaves three.
        Assert.Equal(3, list.Children.Intersect(first).Count());
    }

    [Fact]
    public void ADragScrollsCoastsAndNeverClicks()
    {
        List<object?> clicked = [];
        list.ItemCount = 30;
        list.ItemClicked.Add(click => clicked.Add(click.Data));
        Scroller scroller = list.Scroller!;

        Game.Drag(list.Children[4], new Vector2(0, -40), seconds: 0.1f);
        Game.Wait(2);
        // The finger moved only 40, so 80 or more proves coasting.
        Assert.InRange(scroller.Distance, 80, 300);
        Assert.Empty(clicked);

        Game.Drag(list, new Vector2(0, 600));
        Game.Wait(2);
        Assert.Equal(0, scroller.Distance);

        Game.Wheel(list, -100);
        Game.Tap(list.Children[29]);
        Assert.Equal(1, scroller.Share);
        Assert.Equal([list.Children[29]], clicked);
    }
}
