/*
 * Plays one item of a timeline from repeated Seek calls: Begin once when the start is reached,
 * Show while it runs, and nothing after the end until Rewind.
 */
namespace Mergerie.Engine.Ui.Packaging;

/// <summary>One stretch or moment of a transition.</summary>
internal abstract class Track(float start, float length)
{
    private bool hasBegun;
    private bool hasEnded;

    public float Start => start;

    public float End => start + length;

    public virtual void Rewind() => (hasBegun, hasEnded) = (false, false);

    public void Seek(float time)
    {
        if (hasEnded || time < start)
            return;

        if (!hasBegun)
            Begin();

        hasBegun = true;
        hasEnded = time >= End;
        // A track of no length ends on its first Seek, so the division is not reached.
        Show(hasEnded ? 1 : (time - start) / length);
    }

    protected abstract void Begin();

    protected virtual void Show(float progress)
    {
    }
}
