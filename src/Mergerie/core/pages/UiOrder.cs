namespace Mergerie.Core;

/// <summary>Sort orders of what must stay in front of the pages.</summary>
public static class UiOrder
{
    public const int Reminder = 900;
    public const int Ad = 950;
    public const int Toast = 1000;
}
