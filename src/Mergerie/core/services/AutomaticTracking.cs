/*
 * Compares the marks left in the analytics file by earlier runs, then adds this run's own.
 */
namespace Mergerie.Core;

/// <summary>Notes the installation, each start and end of the application, and a run that never ended in order.</summary>
public sealed class AutomaticTracking : Component
{
    private const string Started = "app_start";
    private const string Ended = "app_end";

    protected override void OnCreate()
    {
        // Must come before this run's start is noted, or that start would always look like a
        // crash.
        string earlier = ReadEarlierRuns();
        if (earlier.Length == 0)
            Analytics.Track("app_install");
        else if (earlier.LastIndexOf(Started, StringComparison.Ordinal) > earlier.LastIndexOf(Ended, StringComparison.Ordinal))
            Analytics.Track("app_crash");

        Analytics.Track(Started);
    }

    /// <summary>
    /// A pause counts as an end, so a run closed while paused is no crash.
    /// </summary>
    protected override void OnPause(bool paused) => Analytics.Track(paused ? Ended : Started);

    private static string ReadEarlierRuns()
    {
        try
        {
            return File.ReadAllText(Analytics.FilePath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A missing file reads as no earlier runs, hence an installation.
            return "";
        }
    }
}
