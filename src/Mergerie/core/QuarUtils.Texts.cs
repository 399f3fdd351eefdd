using static System.FormattableString;

namespace Mergerie.Core;

public static partial class QuarUtils
{
    private const int Thousand = 1000;
    private const int Million = 1_000_000;

    /// <summary>An amount of coins in short: 999, 1.0K, 1.2M.</summary>
    public static string MoneyNum(float num) => num switch
    {
        >= Million => Invariant($"{OneDecimal(num / Million):F1}M"),
        >= Thousand => Invariant($"{OneDecimal(num / Thousand):F1}K"),

        // Seven digits are all that a float has: 0.3 × 60 must read 18.
        _ => Invariant($"{num:G7}"),
    };

    /// <summary>A price in whole thousands, rounded down.</summary>
    public static string getSimplePriceString(int number) =>
        number < Thousand ? Invariant($"{number}") : Invariant($"{number / Thousand}k");

    /// <summary>A price in whole thousands, rounded to the nearest.</summary>
    public static string getSimplePriceString(float number) =>
        number < Thousand ? MoneyNum(number) : Invariant($"{MathF.Round(number / Thousand):F0}k");

    /// <summary>A hybrid's name: the first half of one name and the second half of the other.</summary>
    public static string NameFormat(string name1, string name2)
    {
        int start = Math.Max(0, name2.Length / 2 - name2.Length % 2);
        string blend = name1[..LongerHalf(name1)] + name2.Substring(start, LongerHalf(name2));
        return blend.Length == 0 ? blend : char.ToUpperInvariant(blend[0]) + blend[1..];

        static int LongerHalf(string name) => name.Length - name.Length / 2;
    }

    /// <summary>Rounds halves up, as a player would: 1250 coins are 1.3K.</summary>
    private static decimal OneDecimal(float value) =>
        Math.Round(decimal.CreateSaturating(value), 1, MidpointRounding.AwayFromZero);
}
