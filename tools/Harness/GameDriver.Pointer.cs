namespace Mergerie.Harness;

// The finger. Points are screen pixels from the bottom left, and every gesture takes the steps that a player's would.
public sealed partial class GameDriver
{
    /// <summary>Seconds that pass whenever the finger has been lifted, to slow the gestures to a human pace.</summary>
    public float PauseAfterTouch { get; set; }

    /// <summary>Told of each press, move and release as it is sent, before the step that takes it.</summary>
    public event Action<InputEvent>? Sent;

    public void Press(Vector2 point) => Send(InputKind.Press, point);

    public void Release()
    {
        Send(InputKind.Release, Input.Position);
        Wait(PauseAfterTouch);
    }

    /// <summary>Slides the pointer to a point at an even pace.</summary>
    public void MoveTo(Vector2 point, float seconds = 0)
    {
        Vector2 from = Input.Position;
        int steps = Math.Max(1, (int)(seconds * Time.StepsPerSecond));
        for (int step = 1; step <= steps; step++)
            Send(InputKind.Move, Vector2.Lerp(from, point, (float)step / steps));
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Taps the middle of what a scene object shows.</summary>
    public void Tap(SceneObject target, Camera? camera = null) => Tap(PointOf(target, camera));

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
    }

    public void Type(string text)
    {
        Runtime.Input.Post(new InputEvent(InputKind.Text, Text: text));
        Step();
    }

    public void Type(Key key)
    {
        Runtime.Input.Post(new InputEvent(InputKind.Key, Key: key));
        Step();
    }

    /// <summary>Where the middle of a scene object's meshes is on screen. Fails if a player could not see it there.</summary>
    public Vector2 PointOf(SceneObject target, Camera? camera = null)
    {
        camera ??= Runtime.World.All<Camera>().FindLast(c => c.IsRunning && c.Layers.Has(target.Layer));
        if (camera is null || !target.IsActive)
            throw new InvalidOperationException($"No camera shows {target}.");

        Bounds shown = target.AllInTree<MeshView>()
            .Where(view => view.IsRunning)
            .Aggregate(Bounds.Empty, (all, view) => all.Including(view.WorldBounds));
        Vector3 point = camera.WorldToScreen(shown.IsEmpty ? target.Position : shown.Center);
        if (point.Z <= 0 || !new Rect(Vector2.Zero, Screen.Size).Contains(point.XY()))
            throw new InvalidOperationException($"{target} is off the screen, at {point}.");
        return point.XY();
    }

    private void Send(InputKind kind, Vector2 point)
    {
        var input = new InputEvent(kind, point);
        Sent?.Invoke(input);
        Runtime.Input.Post(input);
        Step();
    }
}
