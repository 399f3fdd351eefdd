namespace Mergerie.Engine.Audio;

/// <summary>Plays one clip at a time.</summary>
public sealed class AudioSource : Component
{
    private readonly Mixer mixer = Runtime.Current.Mixer;
    private Voice? voice;
    private double endsAt;

    public AudioClip? Clip { get; set; }

    /// <summary>Read when playing starts.</summary>
    public bool Loop { get; set; }

    public bool IsPlaying => voice is not null && Time.UnscaledNow < endsAt;

    /// <summary>Plays the clip from its beginning, in place of whatever was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
            return;

        voice = mixer.Start(Clip, Loop);
        endsAt = Loop ? double.PositiveInfinity : Time.UnscaledNow + Clip.Length;
    }

    public void Stop()
    {
        if (voice is not null)
            mixer.Stop(voice);
        voice = null;
    }

    protected override void OnDeactivate() => Stop();
}
