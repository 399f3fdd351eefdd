using System.Runtime.InteropServices;

namespace Mergerie.Engine.Particles;

/// <summary>Sends out a <see cref="Spray"/> in game time. It starts afresh each time its object is switched on.</summary>
public sealed partial class Emitter(Spray spray) : Visual
{
    /// <summary>The share of a turn from one particle of a flow to the next, which never bunches them.</summary>
    private const float GoldenTurn = 0.618034f;

    /// <summary>A longer move in one step is a jump, and leaves no trail.</summary>
    private const float LongestTrail = 12;

    private readonly List<Particle> particles = [];
    private double clock;
    private float owed;
    private float bearing;
    private int sent;
    private Vector3? lastPosition;

    public Spray Spray => spray;

    /// <summary>How fast it plays.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Off, it waits for <see cref="Play"/>.</summary>
    public bool PlaysWhenShown { get; init; } = true;

    public bool IsPlaying { get; private set; }

    /// <summary>How many particles are alive.</summary>
    public int Count => particles.Count;

    /// <summary>Starts from the beginning.</summary>
    public void Play()
    {
        Stop();
        (IsPlaying, clock, lastPosition, bearing) = (true, 0, null, Spread.Share.Draw());

        // A flow shows its first particle at once.
        owed = spray.Rate > 0 ? 1 : 0;
    }

    /// <summary>Sends no more, and takes away what it has sent.</summary>
    public void Stop()
    {
        IsPlaying = false;
        particles.Clear();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        if (PlaysWhenShown)
            Play();
        else
            Stop();
    }

    protected internal override void OnLateUpdate()
    {
        float seconds = Time.Delta * Speed;
        if (!IsPlaying || seconds <= 0)
            return;

        double before = clock;
        clock += seconds;
        DropDead();
        if (before <= spray.Delay && clock > spray.Delay)
            SendBurst();
        if (clock > spray.Delay && before < spray.Delay + spray.Duration)
            SendFlow(seconds);
        IsPlaying = before <= spray.Seconds;
    }

    private void DropDead()
    {
        // Most steps lose nobody, and copying each particle onto itself would still write them all back to memory.
        Span<Particle> all = CollectionsMarshal.AsSpan(particles);
        int kept = 0;
        for (int i = 0; i < all.Length; i++)
        {
            if (clock - all[i].Born < all[i].Life)
            {
                if (kept != i)
                    all[kept] = all[i];
                kept++;
            }
        }

        particles.RemoveRange(kept, particles.Count - kept);
    }

    private void SendBurst()
    {
        for (int i = 0; i < spray.Burst; i++)
            Send(bearing + (i + Spread.Share.Draw() / 2) / spray.Burst, spray.Delay, default);
    }

    private void SendFlow(float seconds)
    {
        Vector3 back = (lastPosition ?? Owner.Position) - Owner.Position;
        lastPosition = Owner.Position;
        if (back.Length() > LongestTrail)
            back = default;

        float due = spray.Rate * seconds + spray.PerUnit * back.Length() / Math.Max(Owner.Scale.X, 0.01f);
        for (owed += due; owed >= 1; owed--)
        {
            // Each starts where and when it fell due within the step, or a fast flow would come in clumps.
            float ago = due > 0 ? Math.Min(1, (owed - 1) / due) : 0;
            bearing = (bearing + GoldenTurn) % 1;
            Send(bearing, clock - ago * seconds, back * ago);
        }
    }

    private void Send(float turns, double born, Vector3 back)
    {
        Vector3 start = spray.At + new Spread(90, 90).DrawDirection(turns) * spray.Radius.Draw();
        Vector3 velocity = spray.Cone.DrawDirection(turns) * spray.Speed.Draw();
        sent = (sent + 1) % spray.Colors.Count;
        particles.Add(new Particle(
            born,
            spray.Life.Draw(),
            spray.InWorld ? Owner.PointToWorld(start) + back : start,
            spray.InWorld ? Vector3.TransformNormal(velocity, Owner.ToWorld) : velocity,
            spray.InWorld ? Owner.Scale.X : 1,
            spray.Size.Draw(),
            spray.Angle.Draw(),
            spray.Spin.Draw(),
            Spread.AnyDirection(),
            spray.Colors[sent]));
    }
}
