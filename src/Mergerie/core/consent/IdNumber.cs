using System.Globalization;

namespace Mergerie.Core;

/// <summary>Reads national ID numbers: six digits of place, eight of birth date, three of serial and a check digit.</summary>
public static class IdNumber
{
    /// <summary>A made-up number that passes the local check.</summary>
    public const string Sample = "11010519491231002X";

    private const string DateFormat = "yyyyMMdd";
    private const int Length = 18;
    private const int BirthStart = 6;
    private const string CheckDigits = "10X98765432";

    /// <summary>Eighteen years, as the difference of two dates written as numbers.</summary>
    private const int AdultAge = 18_00_00;

    public static bool IsWellFormed(string number) =>
        number.Length == Length && number[..^1].All(char.IsAsciiDigit) && BirthDate(number) is not null
        && char.ToUpperInvariant(number[^1]) == CheckDigit(number[..^1]);

    /// <summary>The birth date in a number; null when it holds none.</summary>
    public static DateOnly? BirthDate(string number) =>
        number.Length >= BirthStart + DateFormat.Length && DateOnly.TryParseExact(
            number.AsSpan(BirthStart, DateFormat.Length), DateFormat, CultureInfo.InvariantCulture, default, out DateOnly date)
            ? date
            : null;

    /// <summary>The eighteenth birthday counts.</summary>
    public static bool IsAdult(DateOnly birth, DateOnly today) => AsNumber(today) - AsNumber(birth) >= AdultAge;

    private static int AsNumber(DateOnly date) => date.Year * 1_00_00 + date.Month * 1_00 + date.Day;

    /// <summary>Each digit weighs twice as much as the next, modulo 11.</summary>
    private static char CheckDigit(string digits) =>
        CheckDigits[digits.Aggregate(0, (sum, digit) => (sum + digit - '0') * 2 % CheckDigits.Length)];
}
