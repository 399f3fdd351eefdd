namespace Mergerie.Engine.Animation;

/// <summary>
/// Plays clips on the parts below its object, in game time, starting with the first. The parts rest as they stand when it
/// first poses them. Like a tween, it starts afresh each time its object is switched on.
/// </summary>
public sealed class Animator(params Clip[] clips) : Component
{
    /// <summary>From the middle of the screen, in screens: the edge, and room for a large model.</summary>
    private const float SightReach = 0.9f;

    /// <summary>How often it looks again whether it is in sight. The room beyond the edge is far more than it moves meanwhile.</summary>
    private const int StepsPerSightCheck = 4;

    private AnimatedPart[]? parts;
    private int current;
    private float fade = 1;
    private float fadeSeconds;
    private int stepsToSightCheck;
    private bool inSight;

    public IReadOnlyList<Clip> Clips => clips;

    public Clip Clip => clips[current];

    public float Speed { get; set; } = 1;

    /// <summary>How many times over the clip has played. It goes on past 1, even if the clip does not loop.</summary>
    public float Progress
    {
        get => (float)Played;
        set => Played = value;
    }

    /// <summary>How long <see cref="Play"/> takes to blend into another clip.</summary>
    public float SwitchSeconds { get; init; }

    /// <summary>Poses nothing while its object is well off the screen. Its clip still runs on.</summary>
    public bool CullWhenUnseen { get; set; }

    /// <summary>Plays in real time, whatever <see cref="Time.Scale"/> is.</summary>
    public bool Unscaled { get; set; }

    /// <summary>True while the <see cref="AnimationRunner"/> holds it.</summary>
    internal bool IsEnlisted { get; set; }

    // A loop may run for days, and a float would then no longer count single steps.
    private double Played { get; set; }

    public bool IsPlaying(string name) => Clip.Name == name;

    public void Play(string name) => CrossFade(name, SwitchSeconds);

    /// <summary>Blends from the present pose into the start of a clip. A loop that is already playing just carries on.</summary>
    public void CrossFade(string name, float seconds)
    {
        if (IsPlaying(name) && Clip.Loops)
            return;

        (current, Played) = (IndexOf(name), 0);
        (fade, fadeSeconds) = (seconds > 0 ? 0 : 1, seconds);
        foreach (AnimatedPart part in parts ?? [])
            part.StartFade();
    }

    /// <summary>A trigger plays the clip of its name.</summary>
    public void SetTrigger(string name) => Play(name);

    internal void Advance()
    {
        float delta = Unscaled ? Time.UnscaledDelta : Time.Delta;
        Played += delta * Speed / Clip.Seconds;
        if (fade < 1)
            fade += delta / fadeSeconds;

        if (CullWhenUnseen && parts is not null && !IsInSight())
            return;

        float time = (float)(Clip.Loops ? Played - Math.Floor(Played) : Math.Clamp(Played, 0, 1));
        foreach (AnimatedPart part in parts ??= FindParts())
            part.Show(current, time, fade);
    }

    protected override void OnActivate()
    {
        stepsToSightCheck = 0;
        if (!IsEnlisted)
            Runtime.Current.Animations.Add(this);
        IsEnlisted = true;
    }

    protected override void OnDeactivate()
    {
        if (!Owner.IsActive)
            (current, Played, fade) = (0, 0, 1);
    }

    private bool IsInSight()
    {
        if (--stepsToSightCheck <= 0)
            (inSight, stepsToSightCheck) = (InSight(), StepsPerSightCheck);
        return inSight;
    }

    private bool InSight()
    {
        if (Owner.IsOffstage)
            return true;

        foreach (Camera camera in Runtime.Current.Display.Cameras)
        {
            Vector3 seen = camera.WorldToViewport(Owner.Position);
            if (seen.Z > 0 && Math.Abs(seen.X - 0.5f) < SightReach && Math.Abs(seen.Y - 0.5f) < SightReach)
                return true;
        }

        return false;
    }

    private int IndexOf(string name)
    {
        for (int i = 0; i < clips.Length; i++)
        {
            if (clips[i].Name == name)
                return i;
        }

        throw new InvalidOperationException($"{Owner} has no clip \"{name}\".");
    }

    // A clip may name parts that this object lacks, so that one walk serves two legs and four.
    private AnimatedPart[] FindParts() => [..
        from target in Owner.Tree()
        let name = target == Owner ? "" : target.Name
        where clips.Any(clip => clip[name] is not null)
        select new AnimatedPart(target, Array.ConvertAll(clips, clip => clip[name]))];
}
