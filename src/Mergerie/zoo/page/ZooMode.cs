namespace Mergerie.Zoo;

/// <summary>The pages of the zoo page's <c>m_mode</c>.</summary>
public static class ZooMode
{
    /// <summary>The map, with the bottom bar.</summary>
    public const string Map = "main";

    /// <summary>One fence from near by.</summary>
    public const string CloseUp = "levelup";

    public const string Breed = "breed";
    public const string Warehouse = "warehouse";

    /// <summary>The sale of defective animals.</summary>
    public const string Sale = "monSale";
}
