namespace Mergerie.Engine.Loading;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that lacks only its activation.</summary>
    public const float Prepared = 0.9f;

    private readonly Task preparation;
    private int jobsDone;

    internal SceneLoad(Scene scene, bool inBackground)
    {
        Scene = scene;
        Mesh.BeginScene();

        // One core is left to the loading page.
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) };
        preparation = Task.Run(() => Parallel.ForEach(scene.Preparation, options, Prepare));
        if (!inBackground)
            Task.WaitAny(preparation);
    }

    /// <summary>While set, the scene waits at <see cref="Prepared"/>.</summary>
    public bool HoldsActivation { get; set; }

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : IsPrepared ? Prepared : Prepared * jobsDone / (Scene.Preparation.Count + 1);

    internal Scene Scene { get; }

    internal bool IsPrepared => preparation.IsCompleted;

    internal void Activate()
    {
        Log.Guard(preparation.GetAwaiter().GetResult);
        Log.Guard(Scene.Build, Runtime.Current.World.Assemble);
        IsDone = true;
    }

    private void Prepare(Action job)
    {
        job();
        Interlocked.Increment(ref jobsDone);
    }
}
