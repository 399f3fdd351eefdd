/*
 * Gathers the texts of the UI package's XML files and of the C# sources, then checks that each
 * Chinese text has a translation free of Chinese and that both fonts can draw the texts in both
 * languages. The game field starts a game with the English strings for each test, so translations
 * are looked up while it runs.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Mergerie.Bindings;
using Mergerie.Engine.Painting;

namespace Mergerie.Tests;

/// <summary>The fixed texts of the UI package and of the code, in both languages.</summary>
public sealed class ShownTextTests : IDisposable
{
    /// <summary>Lines whose Chinese names an ad, goes to the log, is a service's answer, or has its English beside it.</summary>
    private static readonly Regex NeedsNoTranslation = new(@"ShowRewardAd\(|PayForAd\(|Log\.|StepDown\(|remark|_CN");

    /// <summary>
    /// The quotes stay outside the match, so a closing quote can open the next one: "a" + "b"
    /// yields a, the plus with its spaces, and b. TextsIn then keeps only matches with Chinese.
    /// </summary>
    private static readonly Regex Literal = new("""(?<=")(\\.|[^"\\])*(?=")""");
    private static readonly Regex Hole = new(@"\{[^}]*\}");

    private readonly GameDriver game = new(new DriverOptions { Launch = () => UiStrings.Use("lumoLanguage/lan_en") });

    private static IEnumerable<string> PackageTexts =>
        from file in Directory.EnumerateFiles(Resources.PathOnDisk("lumo/NoCutDown"), "*.xml", SearchOption.AllDirectories)
        from attribute in XDocument.Load(file).Descendants().Attributes()
        where attribute.Name.LocalName is "text" or "title" or "prompt"
        select attribute.Value.Replace("\\n", "\n");

    /// <summary>
    /// Only lines that begin with // are left out; quoted Chinese in a comment behind code is still
    /// checked.
    /// </summary>
    private static IEnumerable<string> ChineseLinesOfCode =>
        from project in (string[])["src/Mergerie", "src/Content"]
        let folder = Path.Combine(BindingFolder.SourceRoot(), project)
        from line in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories).SelectMany(File.ReadLines)
        where UiStrings.HasChinese(line) && !line.TrimStart().StartsWith("//", StringComparison.Ordinal)
        select line;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryChineseTextHasEnglish()
    {
        List<string> codeTexts = [.. ChineseLinesOfCode.Where(line => !NeedsNoTranslation.IsMatch(line)).SelectMany(TextsIn)];

        // Guards against an empty scan: if the folders or the patterns stopped matching, the check
        // below would pass with nothing to look at.
        Assert.Contains("1分1秒", codeTexts);
        AssertNone(PackageTexts.Concat(codeTexts).Where(text => UiStrings.HasChinese(UiStrings.Translate(text))));
    }

    [Theory]
    [InlineData("font/AGENCYR")]
    [InlineData("font/AGENCYB")]
    public void EveryLetterHasAGlyph(string path)
    {
        Font font = Resources.Load<Font>(path)!;
        // Lines that need no translation are kept here, as their texts need glyphs too.
        List<string> texts = [.. PackageTexts, .. ChineseLinesOfCode.SelectMany(TextsIn)];

        AssertNone(texts.Concat(texts.Select(UiStrings.Translate)).Where(text => !font.HasGlyphs(text)));
    }

    /// <summary>The Chinese between any two quotes of a line, with a figure in each hole.</summary>
    private static IEnumerable<string> TextsIn(string line) =>
        Literal.Matches(line).Select(match => Hole.Replace(match.Value, "1").Replace("\\n", "\n")).Where(UiStrings.HasChinese);

    /// <summary>
    /// Compares the joined texts instead of a count, so a failure prints each faulty text once.
    /// </summary>
    private static void AssertNone(IEnumerable<string> faulty) => Assert.Equal("", string.Join(" | ", faulty.Distinct()));
}
