namespace Mergerie.Engine.Ui;

/// <summary>A component that sinks while it is pressed.</summary>
public class UiButton : UiComponent
{
    private const string SelectedController = "selected";
    private const float SunkScale = 0.94f;
    private const float SunkDrop = 3;
    private const float SecondsToSink = 0.05f;

    private float depth;

    public UiButton()
    {
        Solid = true;
    }

    public bool Selected
    {
        get;
        set
        {
            field = value;
            FindController(SelectedController)?.Index = value ? 1 : 0;
        }
    }

    // Only the picture sinks, so a finger at the very edge does not slip off.
    private protected override Matrix3x2 DrawnMatrix =>
        Matrix3x2.CreateScale(float.Lerp(1, SunkScale, depth), Size / 2)
        * Matrix3x2.CreateTranslation(0, SunkDrop * depth) * LocalMatrix;

    internal override void Advance(float seconds)
    {
        base.Advance(seconds);
        depth = Math.Clamp(depth + (IsPressed ? seconds : -seconds) / SecondsToSink, 0, 1);
    }
}
