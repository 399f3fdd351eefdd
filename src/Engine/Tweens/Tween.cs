namespace Mergerie.Engine.Tweens;

/// <summary>
/// A change spread over time. It is running from the moment it is made, and is shaped by chained calls:
/// <c>gate.TweenScale(Vector3.One, 0.5f).Eased(Ease.BackOut).Delayed(1).Then(Open)</c>.
/// </summary>
public sealed partial class Tween
{
    public const int Forever = -1;

    /// <summary>Forgives the rounding of a float, so that half a second is thirty steps and not thirty-one.</summary>
    private const double Tolerance = 1e-4;

    private readonly Func<Action<float>?> begin;
    private readonly float duration;
    private Action<float>? apply;
    private Action? onStart, onUpdate, onComplete;
    private Ease ease = Ease.QuadOut;
    private double elapsed;
    private float delay;
    private int laps = 1;
    private bool swings, unscaled, started;

    /// <param name="seconds">How long it takes.</param>
    /// <param name="begin">Runs when the delay ends: takes the start value, and returns what applies the eased progress.</param>
    public Tween(float seconds, Func<Action<float>?> begin)
    {
        (duration, this.begin) = (seconds, begin);
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>True until it completes, is killed or loses its target.</summary>
    public bool IsAlive
    {
        get => field && Target is not IMortal { IsGone: true };
        private set;
    } = true;

    public bool Paused { get; set; }

    /// <summary>This tween's own time scale.</summary>
    public float Speed { get; set; } = 1;

    public object? Target { get; private set; }

    public Tween Eased(Ease shape)
    {
        ease = shape;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Runs in real time, whatever <see cref="Time.Scale"/> is.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    /// <summary>Plays so many times in all, or <see cref="Forever"/>; swinging, every other lap runs backward.</summary>
    public Tween Repeated(int times, bool swinging = false)
    {
        (laps, swings) = (times, swinging);
        return this;
    }

    /// <summary>Ties the tween to a target: it dies with it, and <see cref="KillAll"/> finds it by it.</summary>
    public Tween For(object target)
    {
        Target = target;
        return this;
    }

    /// <summary>Runs when the delay ends.</summary>
    public Tween OnStart(Action? callback)
    {
        onStart += callback;
        return this;
    }

    /// <summary>Runs after each change.</summary>
    public Tween OnUpdate(Action? callback)
    {
        onUpdate += callback;
        return this;
    }

    /// <summary>Runs when the tween completes; not when it is killed.</summary>
    public Tween Then(Action? callback)
    {
        onComplete += callback;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Kill() => IsAlive = false;

    /// <summary>Jumps to the end and runs the completion callback, now.</summary>
    public void Complete()
    {
        if (!IsAlive)
            return;

        IsAlive = false;
        Show(swings && laps % 2 == 0 ? 0 : 1);
        onComplete?.Invoke();
    }

    internal void Advance()
    {
        if (!IsAlive || Paused)
            return;

        elapsed += Speed * (unscaled ? Time.UnscaledDelta : Time.Delta);
        double running = elapsed - delay;
        if (running < -Tolerance)
            return;

        if (!(duration > 0) || (laps != Forever && running >= duration * laps - Tolerance))
        {
            Complete();
            return;
        }

        double lap = Math.Max(0, running) / duration;
        float t = (float)(lap % 1);
        try
        {
            Show(swings && (long)lap % 2 == 1 ? 1 - t : t);
        }
        catch
        {
            // It would throw again at every step.
            Kill();
            throw;
        }
    }

    private void Show(float t)
    {
        if (!started)
        {
            started = true;
            onStart?.Invoke();
            apply = begin();
        }

        apply?.Invoke(ease.At(t));
        onUpdate?.Invoke();
    }
}
