/*
 * Manages three stands, the children 0, 1 and 2 of stageComposition, in answer to events. Show and
 * Hide switch the camera and the stands together but leave the models; Clear empties the stands
 * and puts them back in place without switching anything off. The parents are loaded by name,
 * while the mix arrives as a finished object and goes on the first stand. The result is built from
 * its monster row on the third.
 */
using Mergerie.Engine.Collisions;
using Mergerie.Fight;

namespace Mergerie.Breeding;

/// <summary>A stage over the UI for two parents, their mix and the result, worked by <see cref="StageEvents"/>.</summary>
public sealed class OverUIStage3DComponent : ListeningComponent
{
    /// <summary>A model too large to stand here at its own size.</summary>
    private const string Oversized = "Teratorn";

    private static readonly Vector3 Facing = new(0, -140, 0);

    /// <summary>Its children are the stands of the first parent, the second parent and the result.</summary>
    public required SceneObject stageComposition { get; init; }

    public required SceneObject stageCamera { get; init; }

    private SceneObject First => stageComposition.Children[0];

    private SceneObject Second => stageComposition.Children[1];

    private SceneObject Result => stageComposition.Children[2];

    protected override void OnFirstRun()
    {
        Listen(StageEvents.Show, OnShowOverStageComposition);
        Listen(StageEvents.Clear, OnHideOverStageComposition);
        Listen(StageEvents.ChangeFirst, OnChangeFirstStage);
        Listen(StageEvents.FinishFirst, OnFinishFirstStage);
        Listen(StageEvents.ChangeSecond, OnChangeSecondStage);
        Listen(StageEvents.ShowResult, OnShowResult3dAnimal);
        Listen(StageEvents.ShowMix, OnShowMixStage);
        Listen(StageEvents.Hide, OnHideMixStage);
    }

    private static void Clear(SceneObject stand)
    {
        // The loop ends only when the stand has no children, so each model is detached before it
        // is destroyed. One still listed after Destroy would keep the loop going.
        while (stand.Children is [.., var model])
        {
            model.SetParent(null, keepWorldPose: false);
            model.Destroy();
        }
    }

    /// <summary>
    /// A null name, which event data that is no string also becomes, only empties the stand.
    /// </summary>
    private static void ChangeParent(SceneObject stand, string? name)
    {
        Clear(stand);
        if (name is null)
            return;

        SceneObject model = QuarUtils.gen3dObj(UIDefine.AnimalPath + name);
        model.SetLayerOfTree(Layers.OverUI3D);
        Place(model, stand, name == Oversized ? 0.5f : null);
    }

    private static void Place(SceneObject model, SceneObject stand, float? scale)
    {
        // The parent comes first, because the scale, position and angles set next are relative to
        // the stand.
        model.SetParent(stand);
        if (scale is { } size)
            model.LocalScale = new Vector3(size);
        (model.LocalPosition, model.LocalEuler) = (Vector3.Zero, Facing);
    }

    private void OnShowOverStageComposition() => stageCamera.Active = stageComposition.Active = true;

    private void OnHideMixStage() => stageCamera.Active = stageComposition.Active = false;

    private void OnHideOverStageComposition()
    {
        First.LocalScale = Vector3.One;
        foreach (SceneObject stand in stageComposition.Children)
        {
            stand.LocalPosition = Vector3.Zero;
            Clear(stand);
        }
    }

    private void OnChangeFirstStage(EventContext context)
    {
        First.LocalPosition = Vector3.Zero;
        ChangeParent(First, context.Data as string);
    }

    /// <summary>
    /// The scale is the stand's and multiplies the model's, so a model at 0.5 ends up at 0.25. It
    /// lasts until Clear, as changing the first parent resets only the position.
    /// </summary>
    private void OnFinishFirstStage() => (First.LocalPosition, First.LocalScale) = (new(-1.3f, 0.2f, 1), new(0.5f));

    private void OnChangeSecondStage(EventContext context)
    {
        (Second.LocalPosition, Second.LocalEuler) = (new(0.7f, 0, 0), new(0, -65, 0));
        ChangeParent(Second, context.Data as string);
    }

    /// <summary>
    /// The stand takes the mix over, and the next clearing destroys it. Whatever already stands
    /// there is kept, and the mix's layer is left as it came.
    /// </summary>
    private void OnShowMixStage(EventContext context)
    {
        if (context.Data is SceneObject mix)
            Place(mix, First, mix.Name.StartsWith(Oversized[0]) ? 0.4f : null);
    }

    /// <summary>
    /// Data that is no monster row only removes the last result. After Clear, the first result
    /// stands at -0.8 and the second at -1.6.
    /// </summary>
    private void OnShowResult3dAnimal(EventContext context)
    {
        Clear(Result);
        if (context.Data is not CMonsterConfig row)
            return;

        stageComposition.LocalScale = Vector3.Zero;
        stageComposition.TweenScale(1, 1.5f).Eased(Ease.BackOut);
        SceneObject monster = QuarUtils.gen3dMonster(row, disablePhysical: false);
        // Physics is left on for this model, so its body is made kinematic to keep gravity from
        // pulling it off the stand.
        monster.Require<Body>().IsKinematic = true;
        QuarUtils.ComeToLife(monster, "Attack");
        FightManager.inst.CreateAndPlayANewEffect(Owner.Parent!, Owner.Position, EFFECT_TYPE.RIBBON);

        monster.SetLayerOfTree(Layers.OverUI3D);
        // The composition has just been scaled to zero, so a world pose could not be carried over
        // into a usable local one.
        monster.SetParent(Result, keepWorldPose: false);
        QuarUtils.InitTransform(monster);

        // Each result stands lower than the last, until the stage is cleared.
        Result.LocalPosition -= Vector3.UnitY * 0.8f;
    }
}
