using System.Runtime.InteropServices;

namespace Mergerie.Engine.Collisions;

/// <summary>Takes a body along its way in strides too short to pass through anything, sliding off what is solid.</summary>
internal sealed class BodyMover(ContactBook contacts)
{
    /// <summary>Solids this near are touching, so that a contact outlasts the push that parts them.</summary>
    private const float Skin = 0.05f;

    /// <summary>What rises no higher than this above a body's feet is floor.</summary>
    private const float Kerb = 0.1f;

    private const float ShortestStride = 0.25f;
    private const int MostStrides = 128;

    /// <summary>In a corner, a push out of one wall leads into the other.</summary>
    private const int PushRounds = 4;

    private const float ShoveShare = 0.5f;
    private const float StrongestShove = 0.25f;

    private readonly List<(Collider Mine, Collider Other)> solids = [];
    private readonly List<(Collider Mine, Collider Other)> triggers = [];
    private readonly List<Occupant> near = [];

    public void Move(Body body, ReadOnlySpan<Occupant> everything)
    {
        float girth = FindNeighbours(body, everything);
        float stride = Math.Max(girth / 2, ShortestStride);
        int strides = Math.Clamp((int)MathF.Ceiling(body.Travel.Length() / stride), 1, MostStrides);
        for (int i = 0; i < strides; i++)
        {
            body.Lag += body.Travel / strides;
            PushOut(body);
            NoteTriggers();
        }
    }

    private static bool Meet(Collider a, Collider b) =>
        a.Body != b.Body && a.Meets.Has(b.Owner.Layer) && b.Meets.Has(a.Owner.Layer);

    private static Vector3 LagOf(Collider collider) => collider.Body?.Lag ?? default;

    private static Footprint FootprintOf(Collider collider) =>
        collider.Footprint with { Center = collider.Footprint.Center + LagOf(collider).XZ() };

    private static Volume VolumeOf(Collider collider) =>
        collider.Volume with { Center = collider.Volume.Center + LagOf(collider) };

    private static bool AreNear(Collider a, Collider b) => a.Bounds.Moved(LagOf(a) - LagOf(b)).Grown(Skin).Overlaps(b.Bounds);

    private static bool StandsInTheWay(Collider other, Collider mine, Body body) =>
        other.Bounds.Max.Y > Math.Max(mine.Bounds.Min.Y, body.Owner.Position.Y) + Kerb && other.Bounds.Min.Y < mine.Bounds.Max.Y;

    private static Vector3 TouchingPoint(Collider mine, Collider other, Vector2 away)
    {
        Footprint theirs = FootprintOf(other);
        float height = (Math.Max(mine.Bounds.Min.Y, other.Bounds.Min.Y) + Math.Min(mine.Bounds.Max.Y, other.Bounds.Max.Y)) / 2;
        return (theirs.NearestCore(FootprintOf(mine).Center) + away * theirs.Radius).OnGround(height);
    }

    /// <summary>Lists what the body may meet on its way, and returns the girth of the slimmest of its parts that may.</summary>
    private float FindNeighbours(Body body, ReadOnlySpan<Occupant> everything)
    {
        solids.Clear();
        triggers.Clear();
        ReadOnlySpan<Occupant> near = body.Parts.Count > 1 ? NearAll(body.Parts, everything) : everything;
        float girth = float.MaxValue;
        foreach ((Bounds room, Collider mine) in body.Parts)
        {
            foreach (ref readonly Occupant occupant in near)
            {
                Collider other = occupant.Collider;
                if (!room.Overlaps(occupant.Room) || !Meet(mine, other))
                    continue;

                girth = Math.Min(girth, mine.Footprint.Girth);
                if (mine.IsTrigger || other.IsTrigger)
                    triggers.Add((mine, other));
                else if (!body.IsKinematic && StandsInTheWay(other, mine, body))
                    solids.Add((mine, other));
            }
        }

        return girth;
    }

    /// <summary>What lies in the room of any of the parts, in the order of the world's list.</summary>
    private ReadOnlySpan<Occupant> NearAll(List<Occupant> parts, ReadOnlySpan<Occupant> everything)
    {
        // One pass for the body instead of one per part: a fighter has several colliders, and the arena a hundred or more.
        Bounds all = parts[0].Room;
        foreach (Occupant part in parts)
            all = all.Including(part.Room);

        near.Clear();
        foreach (ref readonly Occupant occupant in everything)
        {
            if (all.Overlaps(occupant.Room))
                near.Add(occupant);
        }

        return CollectionsMarshal.AsSpan(near);
    }

    private void PushOut(Body body)
    {
        bool pushed = true;
        for (int round = 0; pushed && round < PushRounds; round++)
        {
            pushed = false;
            foreach ((Collider mine, Collider other) in solids)
                pushed |= AreNear(mine, other) && PushOut(body, mine, other);
        }
    }

    private bool PushOut(Body body, Collider mine, Collider other)
    {
        float gap = FootprintOf(mine).GapTo(FootprintOf(other), out Vector2 away);
        if (gap <= Skin)
            contacts.Note(mine, other, TouchingPoint(mine, other, away));
        if (gap > -Skin / 2)
            return false;

        // Only the mover gives way now. The other is shoved in its own next move, where a wall can stop it.
        Vector3 push = away.OnGround() * -gap;
        body.Lag += push;
        if (other.Body is { IsKinematic: false } shoved)
            shoved.Shove = Vectors.MoveToward(default, shoved.Shove - push * ShoveShare, StrongestShove);
        return true;
    }

    private void NoteTriggers()
    {
        // A pair is met from both bodies and in every stride, but only its first note counts, and shapes cost to compare.
        foreach ((Collider mine, Collider other) in triggers)
        {
            if (!contacts.HasNoted(mine, other, isTrigger: true)
                && AreNear(mine, other) && VolumeOf(mine).Overlaps(VolumeOf(other)))
                contacts.Note(mine, other, default);
        }
    }
}
