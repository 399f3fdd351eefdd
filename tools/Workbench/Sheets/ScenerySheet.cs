/*
 * Draws two sheets, one of landscape props found by reflection and one of visitors loaded by path.
 */
using Mergerie.Content.Modelling;
using Mergerie.Content.Scenery;
using Mergerie.Core;

namespace Mergerie.Workbench.Sheets;

/// <summary>Every prop that landscapes are made of, and the zoo's visitors.</summary>
public sealed class ScenerySheet : Sheet
{
    public override void Run(Studio studio)
    {
        // The block ends the first sheet, and so saves it, before the second begins.
        using (ContactSheet props = studio.NewSheet("scenery-props", columns: 9, 180, 180))
        {
            Type[] families = [typeof(Trees), typeof(Plants), typeof(Rocks), typeof(Seaside)];
            // A public property added to one of these classes gets a cell without a change here.
            // Each must be static and hold a Model, since it is read without an instance and cast.
            foreach (var prop in families.SelectMany(family => family.GetProperties()))
                props.Add(prop.Name, () => new SceneObject(prop.Name).Show((Model)prop.GetValue(null)!), new() { Pitch = 40 });
        }

        using ContactSheet visitors = studio.NewSheet("scenery-visitors", columns: 3);
        for (int tourist = 1; tourist <= 4; tourist++)
            visitors.Add($"tourist {tourist}", $"{UIDefine.touristPath}Tourist{tourist}", new Framing { Steps = 10 });
        visitors.Add("bus", UIDefine.tortiseBus, new Framing { Steps = 70 });
        visitors.Add("coin", UIDefine.EF_coinPath, new Framing { Steps = 55, Yaw = 180, Pitch = 45 });
    }
}
