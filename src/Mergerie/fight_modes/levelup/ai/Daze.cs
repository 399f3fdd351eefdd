namespace Mergerie.FightModes.LevelUp;

/// <summary>Minds nobody for a while, after a chase that came to nothing.</summary>
public sealed class Daze(FightAI fighter) : AIState(fighter, AIBehavior.Daze, (Transition.DazeEnough, AIBehavior.Wander))
{
    private const float DazeSeconds = 2;

    private float mTime;

    public override void DoBeforEnter()
    {
        mTime = 0;
        Fighter.PlayWalk();
    }

    public override void Act()
    {
        mTime += Time.Delta;
        if (mTime > DazeSeconds)
            Fire(Transition.DazeEnough);
    }
}
