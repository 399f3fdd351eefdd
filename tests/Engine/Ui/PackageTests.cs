/*
 * Tests the way from package XML to a running interface: the errors for bad markup, the
 * translation of texts and the generated binding code. Each test writes its own XML into the
 * game's data folder through the fixture and then loads, shows or generates from it.
 */
using Mergerie.Bindings;
using Mergerie.Engine.Ui.Packaging;

namespace Mergerie.Tests.Engine.Ui;

public sealed class PackageTests : UiFixture
{
    [Theory]
    [InlineData("""<graph colour="#fff"/>""", "colour")]
    [InlineData("""<graph text="x"/>""", "text")]
    [InlineData("""<graph at="1,x"/>""", "x")]
    [InlineData("""<grph/>""", "grph")]
    [InlineData("""<page/>""", "itself")]
    [InlineData("""<image picture="nothing"/>""", "nothing")]
    [InlineData("""<text style="nothing"/>""", "nothing")]
    [InlineData("""<list item="nothing"/>""", "nothing")]
    [InlineData("""<graph id="g"/><text id="g"/>""", "twice")]
    [InlineData("""<controller id="c" pages="a"/><graph when="c=b"/>""", "\"b\"")]
    [InlineData("""<transition id="t"><tween target="nobody" time="1"/></transition>""", "nobody")]
    [InlineData("""<graph></image>""", "image")]
    public void AMistakeIsReportedWithItsFileAndLine(string element, string culprit)
    {
        string message = Assert.Throws<UiPackageException>(() => Show(element)).Message;

        Assert.Matches(culprit == "itself" ? @"page\.xml\(1\)" : @"page\.xml\(2\)", message);
        // The message is cut after the position, so a culprit that merely occurs in the file's
        // path does not count.
        Assert.Contains(culprit, message.Split("): ", 2)[1]);
    }

    /// <summary>
    /// The second text fits both coin patterns, and the one with more fixed words has to win. In
    /// the third, the captured name is translated too and the arguments change places. A text
    /// without an entry stays as it is.
    /// </summary>
    [Theory]
    [InlineData("确定", "OK")]
    [InlineData("还差12金币", "12 more coins")]
    [InlineData("浣熊吃了3", "3 eaten by Raccoon")]
    [InlineData("{ani}园区", "Raccoon Park")]
    [InlineData("没有", "没有")]
    public void TextsAreTranslatedWhenShown(string chinese, string english)
    {
        // Write returns the folder of the file it wrote, so this hands over the "en" folder.
        UiStrings.Use(Write("en/strings.xml", """
            <strings>
              <text from="确定" to="OK"/>
              <text from="浣熊" to="Raccoon"/>
              <text from="{0}金币" to="{0} coins"/>
              <text from="还差{0}金币" to="{0} more coins"/>
              <text from="{0}吃了{1}" to="{1} eaten by {0}"/>
              <text from="{ani}园区" to="{ani} Park"/>
            </strings>
            """));
        var text = new UiText { Text = chinese };
        text.SetVariable("ani", "浣熊");

        Assert.Equal((chinese, english), (text.Text, text.ShownText));
    }

    [Fact]
    public void BindingsCountUnboundElementsAndGoStaleWhenChanged()
    {
        Define("kit", """<button size="10"><controller id="look" count="2"/><graph id="bg"/></button>""");
        Define("btn-1", """<kit expose="bg"><controller name="type" count="2"/></kit>""");
        Define("page", """<component size="10"><group name="g"><graph/><btn-1 name="ok"/></group><kit name="k"/></component>""");
        string output = Write("out/UI_gone.cs", "");
        var bindings = new BindingFolder(PackageFolder, output);
        // The kit gets no file because its parts have only ids and no names. UI_gone.cs is stale
        // because no component stands behind it.
        Assert.Equal(["GameBinder.cs", "UI_btn_1.cs", "UI_gone.cs", "UI_page.cs"], bindings.StaleFiles().Order());

        bindings.Update();
        Assert.Empty(bindings.StaleFiles());
        string code = string.Concat(Directory.GetFiles(output).Select(File.ReadAllText));
        // Parts without names still take up an index: the kit's own controller is 0, so the added
        // one is 1. On the page the group is 0 and its graph 1, which puts ok at 2 and k at 3. As
        // the kit has no class of its own, k is cast to UiButton.
        string[] expected =
        [
            "UI_btn_1 : UiButton", "m_type = Controllers[1]", "m_bg = (UiGraph)Children[0]",
            "m_ok = (UI_btn_1)Children[2]", "m_k = (UiButton)Children[3]", "Register<UI_page>",
        ];
        Assert.All(expected, line => Assert.Contains(line, code));

        // One added space is enough to make a file stale.
        File.AppendAllText(Path.Combine(output, "UI_page.cs"), " ");
        Assert.Equal(["UI_page.cs"], bindings.StaleFiles());
    }
}
