using Mergerie.Engine.Collisions;

namespace Mergerie.Engine.Objects;

// These reach the running components of a collider's own object and of the object that carries its body, before the updates.
public abstract partial class Component
{
    /// <summary>Two solid colliders met, at least one of them on a body that is not kinematic.</summary>
    protected internal virtual void OnContactBegin(Contact contact)
    {
    }

    /// <summary>Every later step for which the contact lasts.</summary>
    protected internal virtual void OnContactStay(Contact contact)
    {
    }

    /// <summary>The two have parted, or one of them was switched off or destroyed.</summary>
    protected internal virtual void OnContactEnd(Contact contact)
    {
    }

    /// <summary>
    /// Two colliders began to overlap, at least one of them a trigger and at least one on a body. Both sides hear it.
    /// </summary>
    protected internal virtual void OnTriggerBegin(Collider other)
    {
    }

    /// <summary>Every later step for which the overlap lasts.</summary>
    protected internal virtual void OnTriggerStay(Collider other)
    {
    }

    /// <inheritdoc cref="OnContactEnd"/>
    protected internal virtual void OnTriggerEnd(Collider other)
    {
    }
}
