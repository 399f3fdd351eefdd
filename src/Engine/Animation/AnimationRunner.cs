namespace Mergerie.Engine.Animation;

/// <summary>The running animators of a game.</summary>
internal sealed class AnimationRunner
{
    private readonly List<Animator> animators = [];

    public void Add(Animator animator) => animators.Add(animator);

    public void Advance()
    {
        // A pose may switch a part on, and with it another animator, which joins the end of this list.
        for (int i = 0; i < animators.Count; i++)
        {
            if (animators[i].IsRunning)
                Log.Guard(animators[i], static animator => animator.Advance());
        }

        animators.RemoveAll(static animator => !(animator.IsEnlisted = animator.IsRunning));
    }
}
