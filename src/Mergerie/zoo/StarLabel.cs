using Game;

namespace Mergerie.Zoo;

/// <summary>Fills in the row of stars over an animal, or under it in a popup.</summary>
public static class StarLabel
{
    /// <summary>From this many stars on, the label shows one star and a number.</summary>
    private const int Counted = 4;

    public static void ShowStars(this UI_Panel_Ani_StarLevel label, int stars)
    {
        label.m_c1.Index = Math.Clamp(stars, 1, Counted) - 1;
        if (stars >= Counted)
            label.m_startext.Text = stars.ToString();
    }

    public static void ShowStars(this UI_Panel_Egg_tanchuang popup, int stars)
    {
        popup.m_c1.Index = PageFor(stars, popup.m_c1);
        popup.m_starstext.Text = stars.ToString();
    }

    /// <summary>A row of stars has a page for each count, and a last one that shows the number.</summary>
    public static int PageFor(int stars, Controller row) => Math.Clamp(stars, 1, row.Pages.Count) - 1;
}
