namespace Mergerie.Engine.Ui;

/// <summary>A progress bar whose value follows the finger.</summary>
public class UiSlider : UiProgressBar
{
    public UiSlider()
    {
        TouchBegan.Add(Slide);
        TouchMoved.Add(Slide);
    }

    private void Slide(EventContext touch)
    {
        touch.CaptureTouch();
        Value = Math.Clamp(ShareAt(FromRoot(touch.Position)), 0, 1) * Max;
    }
}
