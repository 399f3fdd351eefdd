using System.Runtime.InteropServices;

namespace Mergerie.Engine.Collisions;

/// <summary>A collider, and all the room that it may take up during this step.</summary>
internal readonly record struct Occupant(Bounds Room, Collider Collider);

/// <summary>Every running collider and body of a game.</summary>
/// <remarks>
/// Bodies are moved after the tweens, so that nothing is ever drawn inside a wall; what they met is told early in the next step.
/// </remarks>
internal sealed class CollisionSpace
{
    /// <summary>Room for being pushed aside, beyond a body's own travel.</summary>
    private const float Leeway = 0.5f;

    private readonly List<Body> bodies = [];
    private readonly List<Occupant> occupants = [];
    private readonly ContactBook contacts = new();
    private readonly BodyMover mover;
    private int lastId;
    private bool hasNews;
    private int collidersVersion;

    /// <summary>The shape of the world when no collider belonged to a body; until it changes, none does.</summary>
    private (int World, int Colliders, int Bodies)? bodiless;

    public CollisionSpace() => mover = new BodyMover(contacts);

    public List<Collider> Colliders { get; } = [];

    /// <summary>Changes when a body comes or goes, since colliders then have to look for theirs again.</summary>
    public int BodiesVersion { get; private set; }

    public void Add(Collider collider)
    {
        if (collider.Id == 0)
            collider.Id = ++lastId;
        Colliders.Add(collider);
        collidersVersion++;
    }

    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        collidersVersion++;
    }

    public void Add(Body body)
    {
        bodies.Add(body);
        BodiesVersion++;
    }

    public void Remove(Body body)
    {
        bodies.Remove(body);
        BodiesVersion++;
    }

    public void MoveBodies()
    {
        if (Time.Delta == 0)
            return;

        hasNews = true;
        if (bodies.Count == 0)
            return;

        foreach (Body body in bodies)
            body.BeginMove();

        // Walkers of the zoo are bodies without colliders: going through hundreds of colliders would find them nothing to meet.
        if (bodiless != Shape)
            ListOccupants();
        foreach (Body body in bodies)
            mover.Move(body, CollectionsMarshal.AsSpan(occupants));
        foreach (Body body in bodies)
            body.EndMove();
    }

    public void ReportContacts()
    {
        if (hasNews)
            contacts.Report();
        hasNews = false;
    }

    private (int, int, int) Shape => (Runtime.Current.World.ShapeVersion, collidersVersion, BodiesVersion);

    private void ListOccupants()
    {
        occupants.Clear();
        bool anyParts = false;
        foreach (Collider collider in Colliders)
        {
            if (collider.Owner.IsOffstage)
                continue;

            Bounds room = collider.WorldBounds;
            if (collider.Body is Body body)
            {
                room = room.Moved(body.Lag).Grown(body.Travel.Length() + Leeway);
                body.Parts.Add(new Occupant(room, collider));
                anyParts = true;
            }

            occupants.Add(new Occupant(room, collider));
        }

        bodiless = anyParts ? null : Shape;
    }
}
