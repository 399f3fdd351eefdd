/*
 * Checks the arithmetic that fits the game to a display: how many fixed steps each frame gets, and
 * where the page lies in a window. Time comes from a clock set by hand, so no test has to wait.
 */
using Mergerie.Desktop;
using Mergerie.Desktop.Platform;
using Mergerie.Desktop.Rendering;

namespace Mergerie.Tests.Desktop;

public sealed class PacingAndFittingTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(59.94)]
    [InlineData(75)]
    [InlineData(240)]
    public void TheGameTakesSixtyStepsASecondOnAnyDisplay(double hertz)
    {
        // Ten seconds of frames should give 600 steps, with one either way for rounding at the
        // ends.
        List<int> steps = StepsPerFrame(Enumerable.Repeat(1 / hertz, (int)Math.Round(10 * hertz)));

        Assert.InRange(steps.Sum(), 599, 601);
    }

    [Fact]
    public void JitterDoesNotStutterAndAStallIsCaughtUpByAQuarterSecondAtMost()
    {
        IEnumerable<double> jittery = Enumerable.Range(0, 100).Select(i => 1 / 60.0 + (i % 2 == 0 ? -0.003 : 0.003));

        Assert.All(StepsPerFrame(jittery), steps => Assert.Equal(1, steps));
        // A stall of five seconds is cut to 15 steps, a quarter second at 60. The 0 shows that the
        // rest is dropped and not owed to the next frame.
        Assert.Equal([15, 0], StepsPerFrame([5, 0.001]));
    }

    /// <summary>
    /// The page is 640 by 1136. At 320 wide it is 568 high, which leaves (1000 - 568) / 2 = 216
    /// above. 540 by 960 is so close to that shape that it is filled without bars.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1920, 1136, 640, 0, 640, 1136)]
    [InlineData(320, 1000, 0, 216, 320, 568)]
    public void ThePageKeepsItsShapeInTheMiddle(int windowWidth, int windowHeight, int x, int y, int width, int height) =>
        Assert.Equal(new PixelArea(x, y, width, height), Letterbox.In(new Vector2(windowWidth, windowHeight)));

    private static List<int> StepsPerFrame(IEnumerable<double> frameSeconds)
    {
        var clock = new Hourglass();
        var pacer = new StepPacer(clock);
        return [.. frameSeconds.Select(seconds =>
        {
            // The clock moves before the pacer is asked, as a frame's time has passed when it is
            // drawn.
            clock.Seconds += seconds;
            return pacer.TakeDueSteps();
        })];
    }

    private sealed class Hourglass : TimeProvider
    {
        public double Seconds { get; set; }

        public override long GetTimestamp() => (long)(Seconds * TimestampFrequency);
    }
}
