/*
 * Lowers the share of the screen at which the world is drawn and never raises it again. The first
 * run takes one level at once; after that OnUpdate measures drawn frames over samples of at least
 * a second and calls StepDown when enough low ones follow each other. BeginSample must run after
 * each reading, as its two marks are the base of the next.
 */
namespace Mergerie.Core;

/// <summary>Renders the 3D world at 90, 80 and then 70 % of the screen's width while the frame rate stays low.</summary>
public sealed class DynamicResolution : Component
{
    private const float showTime = 1;
    private const int lowestFps = 50;
    private const int Levels = 3;
    private const int LowSamplesPerStep = 5;
    private const int LowSamplesCarriedOver = 2;

    private readonly Display display = Runtime.Current.Display;
    private long sampleStart;
    private long framesAtSampleStart;
    private int lowSamples;
    private int level;

    private int Width => Screen.Width - (int)(level * Screen.Width * 0.1f);

    /// <summary>
    /// Multiplies before the integer division: 1080 x 1920 at level 1 gives 972 * 1920 / 1080 =
    /// 1728.
    /// </summary>
    private int Height => Width * Screen.Height / Screen.Width;

    protected override void OnFirstRun()
    {
        StepDown("强制降低分辨率 目标分辨率为：");
        BeginSample();
    }

    protected override void OnUpdate()
    {
        double seconds = Time.Clock.GetElapsedTime(sampleStart).TotalSeconds;
        if (seconds < showTime)
            return;

        // A game that is not being drawn at all is not a slow one.
        long frames = display.FramesDrawn - framesAtSampleStart;
        // A single good or undrawn sample clears the count: 45 frames in one second are low, 50
        // are not.
        lowSamples = frames > 0 && frames / seconds < lowestFps ? lowSamples + 1 : 0;
        BeginSample();
        if (lowSamples < LowSamplesPerStep)
            return;

        // Keeping two means that the next step needs three more low samples, not five.
        lowSamples = LowSamplesCarriedOver;
        if (level < Levels)
            StepDown("由于帧率太低，强制降低分辨率 目标分辨率为：");
    }

    /// <summary>
    /// Restarts the sample, so that time spent paused is not counted as slow frames.
    /// </summary>
    protected override void OnPause(bool paused) => BeginSample();

    private void BeginSample() => (sampleStart, framesAtSampleStart) = (Time.Clock.GetTimestamp(), display.FramesDrawn);

    private void StepDown(string announcement)
    {
        (int oldWidth, int oldHeight) = (Width, Height);
        level++;
        display.WorldResolution = (float)Width / Screen.Width;
        Log.Info($"{announcement}{Width} {Height}  当前分辨率：{oldWidth} {oldHeight}");
    }
}
