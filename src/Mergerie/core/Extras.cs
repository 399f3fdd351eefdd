using Mergerie.Engine.Animation;

namespace Mergerie.Core;

/// <summary>Creatures that are only there for the look of a page. They keep walking while game time stands still.</summary>
internal static class Extras
{
    /// <summary>Seen a little from above, as in the zoo.</summary>
    private const float Tilt = -10;

    public static SceneObject Animal(int species) =>
        QuarUtils.gen3dAnimal(ConfigManager.animalConfig[species], disablePhysical: true);

    public static SceneObject Monster(int idx) => QuarUtils.gen3dMonster(ConfigManager.monsterConfig[idx], disablePhysical: true);

    /// <summary>Stands a creature on a graph's pivot. A <paramref name="heading"/> of 180 degrees faces the player.</summary>
    /// <param name="detail">The share of the usual mesh detail, for a page that shows many creatures at once.</param>
    public static void Present(UiGraph holder, SceneObject creature, float scale, float heading, float detail = 1)
    {
        creature.LocalScale = new Vector3(scale);
        creature.LocalRotation = Angles.Around(Vector3.UnitX, Tilt) * Angles.Around(Vector3.UnitY, heading);
        creature.AllInTree<Animator>().ForEach(animator => animator.Unscaled = true);
        holder.View = new ModelView(creature) { Detail = detail };
    }
}
