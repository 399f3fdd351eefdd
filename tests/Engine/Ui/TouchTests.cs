/*
 * Feeds touches and keys through the game driver and checks which widget receives them. The tests
 * cover bubbling and capture, hit testing through holes and clipping, the driver's own refusals,
 * and text entry. Listen writes events to a shared log, whose order is part of what is checked.
 */
namespace Mergerie.Tests.Engine.Ui;

public sealed class TouchTests : UiFixture
{
    private readonly List<string> heard = [];

    [Fact]
    public void AClickBubblesAndADragIsSentOnlyToItsCaptor()
    {
        UiComponent page = Show("""<button id="b" at="100,100" size="200"><graph id="bg" color="#F00"/></button>""");
        UiObject button = page.Child("b");
        // Capturing keeps the moves from the page, while the begin and end of the touch still
        // bubble up to it.
        button.TouchBegan.Add(touch => touch.CaptureTouch());
        Listen(button, "b");
        Listen(page, "page");

        Game.Tap(button);
        Assert.Equal(["b began", "page began", "b ended", "page ended", "b clicked", "page clicked"], heard);

        heard.Clear();
        Game.Drag(button, new Vector2(300, 0), seconds: 0);
        // The button's centre is at x = 200, so a drag of 300 ends at 500. With zero seconds there
        // is a single move, and no click follows.
        Assert.Equal(["b began", "page began", "b moved to 500", "b ended", "page ended"], heard);
    }

    /// <summary>
    /// The sheet covers the page except for the square from 100 to 300. Inside it, (210, 150) lies
    /// on a graph of an untouchable group and so reaches the button below, which ends at x = 250;
    /// (260, 150) therefore hits nothing. The wide graph would reach x = 400, but its parent clips
    /// it at 200, so (210, 260) misses it.
    /// </summary>
    [Theory]
    [InlineData(20, 20, "sheet")]
    [InlineData(150, 150, "under")]
    [InlineData(210, 150, "under")]
    [InlineData(260, 150, null)]
    [InlineData(150, 260, "wide")]
    [InlineData(210, 260, null)]
    public void TouchesPassThroughHolesLabelsAndWhatIsClippedAway(float x, float y, string? expected)
    {
        Show("""
            <button id="under" at="100,100" size="150,100"/>
            <component at="100,250" size="100,20" clip="true"><graph id="wide" size="300,20" color="#000"/></component>
            <text text="label" at="100,100" size="100"/>
            <group touchable="false"><graph at="200,100" size="100" color="#000"/></group>
            <graph id="sheet" color="#00000080" hole="hole"/>
            <graph id="hole" at="100,100" size="200"/>
            """);

        Game.Press(Pixel(x, y));

        Assert.Equal(expected, UiRoot.Current.TouchTarget?.Name);
    }

    [Fact]
    public void TheDriverRefusesWhatAPlayerCouldNotTap()
    {
        UiComponent page = Show("""
            <button id="hidden" size="50" visible="false"/>
            <button id="away" at="700,0" size="50"/>
            <button id="covered" at="100,0" size="50"/>
            <graph id="lid" at="90,0" size="80" color="#000"/>
            """);

        Assert.Contains("not shown", Refusal("hidden"));
        Assert.Contains("off the screen", Refusal("away"));
        // The lid spans x from 90 to 170 and so lies over the button's centre at (125, 25).
        Assert.Contains("lid", Refusal("covered"));

        string Refusal(string name) => Assert.Throws<InvalidOperationException>(() => Game.Tap(page.Child(name))).Message;
    }

    [Fact]
    public void AnInputTakesTypingCompositionAndEditing()
    {
        UiComponent page = Show("""<input id="a" size="300,50" maxLength="5"/><input id="b" at="0,100" size="300,50"/>""");
        var input = page.Child<UiTextInput>("a");
        // No input has been tapped yet, so these letters must go nowhere.
        Game.Type("lost");
        Game.Tap(input);
        Assert.NotNull(Game.Runtime.Input.TextEntryArea);

        Game.Type("a\nb");
        Game.Type(Key.Left);
        Game.Runtime.Input.Post(new InputEvent(InputKind.Composition, Text: "zh"));
        Game.Step();
        Game.Runtime.Draw();
        // The line break is dropped, and Left puts the caret between a and b. The unfinished
        // composition appears there in the shown text only.
        Assert.Equal(("ab", "azhb"), (input.Text, input.ShownText));

        // With a and b already in, a limit of 5 has room for three of the four characters.
        // Backspace then removes the third, and Tab moves on to the second input.
        Game.Type("张三李四");
        Game.Type(Key.Backspace);
        Game.Type(Key.Tab);
        Game.Type("x");
        Assert.Equal(("a张三b", "x"), (input.Text, page.Child("b").Text));

        page.Dispose();
        Game.Step();
        Assert.Null(Game.Runtime.Input.TextEntryArea);
    }

    private void Listen(UiObject widget, string name)
    {
        widget.TouchBegan.Add(() => heard.Add($"{name} began"));
        widget.TouchMoved.Add(touch => heard.Add($"{name} moved to {touch.Position.X}"));
        widget.TouchEnded.Add(() => heard.Add($"{name} ended"));
        widget.Clicked.Add(() => heard.Add($"{name} clicked"));
    }
}
