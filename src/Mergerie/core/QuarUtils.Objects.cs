using Mergerie.Breeding;
using Mergerie.Engine.Animation;
using Mergerie.Engine.Collisions;
using Mergerie.Engine.Particles;

namespace Mergerie.Core;

public static partial class QuarUtils
{
    /// <summary>Given as a layer, leaves the template's own.</summary>
    public const int KeepLayer = -1;

    /// <summary>Puts an object at its parent's origin, unturned and at its natural size.</summary>
    public static void InitTransform(SceneObject? t)
    {
        if (t.Exists())
            (t.LocalPosition, t.LocalRotation, t.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    public static void ResetGobjLayerInt(SceneObject obj, int layer) => obj.SetLayerOfTree(layer);

    public static void ResetGobjLayer(SceneObject obj, string _layer) => obj.SetLayerOfTree(Layers.Named(_layer));

    public static SceneObject gen3dObj(string res) => Resources.Instantiate(res);

    public static SceneObject gen3dAnimal(CAnimalConfig anl, bool disablePhysical) =>
        Creature(UIDefine.AnimalPath + anl.res, disablePhysical);

    public static SceneObject gen3dMonster(CMonsterConfig anl, bool disablePhysical) =>
        Creature(UIDefine.MonsterPath + anl.res, disablePhysical);

    /// <summary>A hybrid's body. It mounts its other parts when it first runs.</summary>
    public static SceneObject genComposeAnimal(RandomAnimalData animalData, int layer, bool disablePhysical)
    {
        SceneObject hybrid = Creature(AnimalsBodyComponent.PartsPath + animalData.AnimalBody, disablePhysical);
        if (layer != KeepLayer)
            hybrid.SetLayerOfTree(layer);

        hybrid.Require<AnimalsBodyComponent>().NameParts(animalData);
        return hybrid;
    }

    /// <summary>Plays every particle system of an object and its descendants.</summary>
    public static void PlayParticle(SceneObject tsfm) => tsfm.AllInTree<Emitter>().ForEach(emitter => emitter.Play());

    /// <summary>Starts a creature's clip from a standstill, and brings it up to speed.</summary>
    public static void ComeToLife(SceneObject creature, string clip)
    {
        Animator animator = creature.GetInTree<Animator>()!;
        animator.Play(clip);
        animator.Speed = 0;
        Tween.Value(0, 1, 1.9f, speed => animator.Speed = speed).Eased(Ease.SineIn).For(creature);
    }

    private static SceneObject Creature(string path, bool disablePhysical)
    {
        SceneObject creature = gen3dObj(path);
        if (disablePhysical)
        {
            creature.Get<Body>()?.IsKinematic = true;
            creature.AllInTree<Collider>().ForEach(collider => collider.Enabled = false);
        }

        return creature;
    }
}
