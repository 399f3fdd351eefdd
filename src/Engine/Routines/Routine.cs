/*
 * Runs an iterator in pieces, each resume taking it to its next Wait. The step and clock time
 * noted there decide when ResumeIfDue lets it go on. Once IsRunning is false, through Stop or
 * through the owner, Resume does nothing.
 */
namespace Mergerie.Engine.Routines;

/// <summary>A procedure of a component that is spread over many steps.</summary>
public sealed class Routine
{
    /// <summary>Forgives the rounding of a float, so that a wait of 0.1 s is six steps and not seven.</summary>
    private const double Tolerance = 1e-4;

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int generation;
    private Wait wait;
    private long waitingSince;
    private double due;
    private bool stopped;

    internal Routine(Component owner, IEnumerator<Wait> steps) =>
        (this.owner, this.steps, generation) = (owner, steps, owner.RoutineGeneration);

    public bool IsRunning => !stopped && !owner.IsGone && owner.Owner.IsActive && generation == owner.RoutineGeneration;

    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    private double Now => wait.Kind == WaitKind.GameTime ? Time.Now : Time.UnscaledNow;

    public void Stop() => stopped = true;

    internal void ResumeIfDue()
    {
        if (Time.Step > waitingSince && Now >= due - Tolerance)
            Resume();
    }

    internal void Resume()
    {
        if (IsRunning)
            Log.Guard(this, static routine => routine.RunToNextWait());
    }

    private void RunToNextWait()
    {
        bool goesOn = false;
        try
        {
            // A condition that still fails counts as going on without moving the iterator, so the
            // same wait is armed again for the next step.
            goesOn = wait.Condition?.Invoke() == false || steps.MoveNext();
        }
        finally
        {
            stopped |= !goesOn;
        }

        if (!goesOn)
            return;

        wait = steps.Current;
        waitingSince = Time.Step;
        // Now picks its clock by the kind of wait, so the new wait must already be in place.
        due = Now + wait.Duration;
    }
}
