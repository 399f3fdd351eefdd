namespace Mergerie.Engine.Collisions;

/// <summary>
/// Makes the colliders of its object and of the descendants one moving thing that has contacts. It has no speed or weight of its
/// own: the game moves the object, and the body keeps it out of solid things on the ground plane.
/// </summary>
public sealed class Body : Component
{
    /// <summary>A longer move in one step is a jump to another place, which passes through nothing on its way.</summary>
    private const float LongestStride = 12;

    private Vector3? settled;
    private Vector3 lastAsked;

    /// <summary>A kinematic body goes wherever it is put. It still blocks others and sets off triggers.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>While bodies are being moved: from where the object is to where the body has got so far.</summary>
    internal Vector3 Lag { get; set; }

    /// <summary>The way that the body has to go in this step.</summary>
    internal Vector3 Travel { get; private set; }

    /// <summary>What other bodies have pushed it by; it is added to its next move.</summary>
    internal Vector3 Shove { get; set; }

    /// <summary>Its colliders, each with the room that it may need in this step.</summary>
    internal List<Occupant> Parts { get; } = [];

    internal void BeginMove()
    {
        // A tween that is held up by a wall asks for places ever farther from the body, but each is near the one before.
        Vector3 asked = Owner.Position;
        bool walks = !IsKinematic && settled is Vector3 from
            && Math.Min(Vector3.Distance(asked, from), Vector3.Distance(asked, lastAsked)) <= LongestStride;
        Lag = walks ? (settled!.Value - asked).Flat() : default;
        Travel = walks ? Shove - Lag : default;
        (lastAsked, Shove) = (asked, default);
        Parts.Clear();
    }

    internal void EndMove()
    {
        if (Lag.Unit() != Vector3.Zero)
            Owner.Position += Lag;
        settled = Owner.Position;
    }

    protected override void OnActivate()
    {
        settled = null;
        Runtime.Current.Collisions.Add(this);
    }

    protected override void OnDeactivate() => Runtime.Current.Collisions.Remove(this);
}
