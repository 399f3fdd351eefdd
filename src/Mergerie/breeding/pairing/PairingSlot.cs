namespace Mergerie.Breeding;

/// <summary>One of the pairing page's two choices, and the graph that shows it.</summary>
/// <param name="view">The graph.</param>
/// <param name="side">−1 for the left, 1 for the right: where its model comes in from.</param>
internal sealed class PairingSlot(UiGraph view, int side)
{
    private const float Distance = 150, Depth = -200, Yaw = 135;

    public cellAnimal? Choice { get; private set; }

    public void Choose(cellAnimal animal, SceneObject model)
    {
        (Choice, animal.mIsChoose) = (animal, true);
        (view.View ??= new ModelView()).Target = model;
        Tween.KillAll(model);
        (model.Active, model.LocalEuler, model.LocalPosition) = (true, new(3, -side * Yaw, 0), new(side * Distance, 0, Depth));
        model.TweenLocalPosition(new(0, 0, Depth), PageBreed.SlideSeconds).Eased(Ease.BackOut);
    }

    public void Clear()
    {
        Choice?.mIsChoose = false;
        Choice = null;
        view.View?.Target?.Active = false;
        view.View?.Target = null;
    }
}
