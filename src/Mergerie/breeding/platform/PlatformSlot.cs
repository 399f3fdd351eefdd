using Mergerie.Zoo;

namespace Mergerie.Breeding;

/// <summary>One of the merge platform's slots, which shows its animal in a graph of the UI.</summary>
internal sealed class PlatformSlot(UiGraph holder, SceneObject anis, float yaw, string priceEvent)
{
    private const float Scale = 20;

    /// <summary>Where an animal that is taken off comes back into the meadow.</summary>
    private static readonly Vector3 or = new(1318, 0, -460);

    public SceneObject? Animal { get; private set; }

    public cellAnimal? Record { get; set; }

    public void Fill(SceneObject animal)
    {
        if (holder.View is not null)
            Clear();

        holder.View ??= new ModelView();
        holder.View.Target = Animal = animal;
        (animal.LocalPosition, animal.LocalScale, animal.LocalEuler) = (Vector3.Zero, new(Scale), new(0, yaw, 0));
        animal.Require<BaseAniItem>().Slot = holder;
    }

    /// <summary>Sends the animal back to the meadow, and announces the empty slot even if it was empty already.</summary>
    public void Clear()
    {
        holder.View?.Target = null;
        if (Animal.Exists())
        {
            SetFree(Animal);
            (Animal, Record) = (null, null);
        }

        EventManager.Instance.DispatchEvent(priceEvent, 0);
    }

    public void Consume()
    {
        Animal?.Destroy();
        Animal = null;
    }

    private void SetFree(SceneObject animal)
    {
        animal.Require<BaseAniItem>().isdong = true;
        animal.SetParent(anis);
        (animal.LocalPosition, animal.LocalScale) = (or, new(MaterialAnimals.Scale));
        animal.SetLayerOfTree(Layers.BreedArea);

        // Its last walk would take it straight back to where it was picked up.
        ZooWander wander = animal.Require<ZooWander>();
        wander.ResumeAnimalMotion();
        wander.startWander();
    }
}
