namespace Mergerie.Engine.Loading;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that lacks only its activation.</summary>
    public const float Prepared = 0.9f;

    /// <summary>
    /// Each lane holds what it is making, such as a landscape's picture or the finer meshes of a model, until that is done:
    /// on fifteen cores, six lanes prepared the zoo some 0.1 s later than fourteen, and some 25 MB lower.
    /// </summary>
    private const int MostLanes = 6;

    /// <summary>What a job allocates beyond this is mostly dead by its end, but much of it in the oldest generation.</summary>
    private const long LargeJob = 16 << 20;

    private readonly Task preparation;
    private int jobsDone;

    internal SceneLoad(Scene scene, bool inBackground)
    {
        Scene = scene;
        Mesh.BeginScene();

        // One core is left to the loading page.
        int lanes = Math.Clamp(Environment.ProcessorCount - 1, 1, MostLanes);
        var options = new ParallelOptions { MaxDegreeOfParallelism = lanes };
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
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        job();

        // A world, a landscape or a workshop allocates 16 to 50 MB, which would otherwise wait for the end of the preparation
        // and stack up with the next ones: the growth arena's loading page came to 350 MB. This collection runs beside the
        // other lanes.
        if (GC.GetAllocatedBytesForCurrentThread() - allocated > LargeJob)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        Interlocked.Increment(ref jobsDone);
    }
}
