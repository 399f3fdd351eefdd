namespace Mergerie.Engine.Collisions;

/// <summary>Remembers which colliders touch, and tells their objects when that begins, lasts and ends.</summary>
internal sealed class ContactBook
{
    private Page current = new();
    private Page previous = new();

    private enum Phase
    {
        Begin,
        Stay,
        End,
    }

    /// <summary>Notes a meeting of this step; a second note of the same pair is ignored.</summary>
    public void Note(Collider a, Collider b, Vector3 point)
    {
        var meeting = new Meeting(a, b, point, a.IsTrigger || b.IsTrigger);
        if (current.Keys.Add(meeting.Key))
            current.Meetings.Add(meeting);
    }

    /// <summary>Whether a meeting of these two has been noted in this step already, so that another note would change nothing.</summary>
    public bool HasNoted(Collider a, Collider b, bool isTrigger) =>
        current.Keys.Contains((Math.Min(a.Id, b.Id), Math.Max(a.Id, b.Id), isTrigger));

    public void Report()
    {
        foreach (Meeting meeting in previous.Meetings)
        {
            if (previous.Keys.Contains(meeting.Key) && !current.Keys.Contains(meeting.Key))
                Tell(meeting, Phase.End);
        }

        foreach (Meeting meeting in current.Meetings)
        {
            // An earlier callback may have switched one of the two off; if they had not begun to touch, they never did.
            bool isNew = !previous.Keys.Contains(meeting.Key);
            if (meeting.A.IsRunning && meeting.B.IsRunning)
                Tell(meeting, isNew ? Phase.Begin : Phase.Stay);
            else if (isNew)
                current.Keys.Remove(meeting.Key);
        }

        (current, previous) = (previous, current);
        current.Meetings.Clear();
        current.Keys.Clear();
    }

    private static void Tell(in Meeting meeting, Phase phase)
    {
        Tell(meeting.A, new News(new Contact(meeting.B, meeting.Point), meeting.IsTrigger, phase));
        Tell(meeting.B, new News(new Contact(meeting.A, meeting.Point), meeting.IsTrigger, phase));
    }

    private static void Tell(Collider collider, in News news)
    {
        Tell(collider.Owner, news);
        if (collider.Body is Body body && body.Owner != collider.Owner)
            Tell(body.Owner, news);
    }

    private static void Tell(SceneObject listener, in News news)
    {
        for (int i = 0; i < listener.Components.Count; i++)
        {
            if (listener.Components[i] is { IsRunning: true, HasRun: true } component)
                Log.Guard((component, news), static call => call.news.Deliver(call.component));
        }
    }

    private readonly record struct Meeting(Collider A, Collider B, Vector3 Point, bool IsTrigger)
    {
        public (int, int, bool) Key => (Math.Min(A.Id, B.Id), Math.Max(A.Id, B.Id), IsTrigger);
    }

    private readonly record struct News(Contact Contact, bool IsTrigger, Phase Phase)
    {
        public void Deliver(Component to)
        {
            switch (IsTrigger, Phase)
            {
                case (false, Phase.Begin):
                    to.OnContactBegin(Contact);
                    break;
                case (false, Phase.Stay):
                    to.OnContactStay(Contact);
                    break;
                case (false, Phase.End):
                    to.OnContactEnd(Contact);
                    break;
                case (true, Phase.Begin):
                    to.OnTriggerBegin(Contact.Other);
                    break;
                case (true, Phase.Stay):
                    to.OnTriggerStay(Contact.Other);
                    break;
                case (true, Phase.End):
                    to.OnTriggerEnd(Contact.Other);
                    break;
            }
        }
    }

    /// <summary>The meetings of one step, in the order in which they were found.</summary>
    private sealed class Page
    {
        public List<Meeting> Meetings { get; } = [];

        public HashSet<(int, int, bool)> Keys { get; } = [];
    }
}
