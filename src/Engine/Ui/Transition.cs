using Mergerie.Engine.Ui.Packaging;

namespace Mergerie.Engine.Ui;

/// <summary>A timeline of tweens and changes on a component's children. It runs on real time.</summary>
public sealed class Transition
{
    private readonly UiComponent owner;

    /// <summary>In order of their start.</summary>
    private readonly Track[] tracks;

    private Action? onComplete;
    private float time;
    private bool isDisposed;

    internal Transition(string name, UiComponent owner, Track[] tracks)
    {
        Name = name;
        this.owner = owner;
        this.tracks = tracks;
        Duration = tracks.Length == 0 ? 0 : tracks.Max(track => track.End);
    }

    public string Name { get; }

    public float Duration { get; }

    public bool Loops { get; internal init; }

    /// <summary>Whether it plays whenever its component comes into view.</summary>
    public bool IsAutomatic { get; internal init; }

    public bool IsPlaying { get; private set; }

    /// <summary>How far it has come, from 0 to 1; a loop starts afresh each time round.</summary>
    public float Progress => Duration > 0 ? Math.Min(time / Duration, 1) : 1;

    /// <summary>Starts from the beginning. A run that is under way is dropped, with its callback.</summary>
    public void Play(Action? onComplete = null)
    {
        if (isDisposed)
            return;

        this.onComplete = onComplete;
        IsPlaying = true;
        UiRoot.Current.Run(this);
        time = 0;
        Rewind();
    }

    /// <summary>Jumps to the end without running the callback.</summary>
    public void Stop()
    {
        if (IsPlaying)
            Seek(Duration);

        IsPlaying = false;
        onComplete = null;
    }

    /// <summary>Stops it for good.</summary>
    public void Dispose()
    {
        if (!owner.IsGone)
            Stop();

        IsPlaying = false;
        isDisposed = true;
    }

    internal void Advance(float seconds)
    {
        if (IsAutomatic && onComplete is null && !owner.IsShown)
        {
            Stop();
            return;
        }

        time += seconds;
        Seek(time);
        if (time < Duration)
            return;

        if (Loops && Duration > 0)
        {
            time %= Duration;
            Rewind();
            return;
        }

        Action? callback = onComplete;
        Stop();
        callback?.Invoke();
    }

    private void Rewind()
    {
        // Backwards, so that the earliest tween of an element has the last word on how it begins.
        for (int i = tracks.Length - 1; i >= 0; i--)
            tracks[i].Rewind();

        Seek(time);
    }

    private void Seek(float moment)
    {
        foreach (Track track in tracks)
            track.Seek(moment);
    }
}
