using Mergerie.Engine.Storage;

namespace Mergerie.Tests.Engine.Storage;

/// <summary>The save can be opened on another thread while the game starts, but only once it may be touched.</summary>
public sealed class SaveAheadTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("mergerie-").FullName;
    private readonly ManualResetEventSlim windowOpened = new();

    public void Dispose()
    {
        windowOpened.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void ASaveOpenedAheadWaitsUntilItMayBeTouchedAndIsTheOneThatTheGameUses()
    {
        using (Runtime runtime = Start())
        {
            runtime.OpenSaveAhead();
            Thread.Sleep(100);
            Assert.False(File.Exists(Path.Combine(folder, SaveStore.FileName)));

            windowOpened.Set();
            runtime.Save.SetInt("coins", 7);
            runtime.Save.Commit();
            Assert.Same(runtime.Save, runtime.Save);
        }

        using Runtime again = Start();
        again.OpenSaveAhead();
        Assert.Equal(7, again.Save.GetInt("coins"));
    }

    [Fact]
    public void ASaveOpenedAheadAndNeverUsedIsLetGo()
    {
        windowOpened.Set();
        using (Runtime runtime = Start())
            runtime.OpenSaveAhead();

        // A save still held open keeps its write-ahead log beside it; the last to close it removes the log.
        (string save, string log) = (Path.Combine(folder, SaveStore.FileName), Path.Combine(folder, SaveStore.FileName + "-wal"));
        Assert.True(SpinWait.SpinUntil(() => File.Exists(save), 5000));
        Thread.Sleep(500);
        Assert.True(SpinWait.SpinUntil(() => !File.Exists(log), 5000));
    }

    private Runtime Start() => new(new RuntimeOptions { DataFolder = folder, BeforeOpeningSave = windowOpened.Wait });
}
