namespace Mergerie.Workbench.Bench;

/// <summary>A scene at its fullest, to be held against the budgets.</summary>
public abstract class Benchmark : Job
{
    /// <summary>What a fight may allocate in a frame. Everything else may allocate nothing.</summary>
    protected const int BytesInAFight = 256;

    public virtual int AllowedBytesPerFrame => 0;

    /// <summary>Starts the game, on options that hold the bench's size.</summary>
    public virtual GameDriver Start(DriverOptions options) => new(options);

    /// <summary>Plays up to the scene that is to be measured.</summary>
    public abstract void SetUp(GameDriver game);

    /// <summary>Runs before each frame, untimed: it may post input or keep the scene full, but must not step.</summary>
    public virtual void BeforeFrame(GameDriver game, int frame)
    {
    }
}
