/*
 * Moves the player through eight places in one level-up fight and takes a screen at each, filling
 * two rows of four.
 */
using Mergerie.Fight;
using Mergerie.FightModes.LevelUp;

namespace Mergerie.Workbench.Sheets;

/// <summary>The level-up fight's temple, as the player sees it from its shrines, walls and corners.</summary>
public sealed class TempleSheet : Sheet
{
    public override void Run(Studio studio)
    {
        GameDriver game = studio.StartZoo();
        FightMain me = game.EnterLevelUp();
        Arena.Current.mAI.Active = false;

        using ContactSheet sheet = studio.NewSheet("temple", columns: 4, cellWidth: 450, cellHeight: 800);
        Vector2[] places =
            [new(52, 46), new(-52, 46), new(52, -70), new(-52, -70), new(0, 94), new(-94, 94), new(94, -94), new(90, 0)];
        foreach (Vector2 place in places)
        {
            me.Owner.Position = place.OnGround();
            // The player is set down at a stroke, so the game runs on for 1.5 seconds before the
            // picture.
            game.Wait(1.5f);
            sheet.AddScreen($"{place.X}, {place.Y}");
        }
    }
}
