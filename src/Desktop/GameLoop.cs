using Mergerie.Content.Sounds;
using Mergerie.Desktop.Platform;
using Mergerie.Desktop.Rendering;

namespace Mergerie.Desktop;

/// <summary>Takes input, steps the game and shows it, until it is time to stop.</summary>
internal sealed class GameLoop(GameWindow window, Runtime runtime, StopSignals signals)
{
    private readonly WindowEvents events = new(window, runtime.Input);
    private readonly TextEntry textEntry = new(window);
    private readonly StepPacer pacer = new(TimeProvider.System);

    /// <summary>
    /// Ten seconds at sixty frames. What the renderer frees and wants again is faulted in anew within a frame, while what a
    /// fight's meshes and pages let go of would otherwise stay resident until the scene changes: some 10 MB by the end of one.
    /// The collector's memory is looked at then too, and collected if it has grown far.
    /// </summary>
    private const int FramesBetweenTrims = 600;

    private int framesSinceTrim;
    private bool copiesLeftBehind;
    private string sceneShown = "";
    private Task? warming;

    /// <summary>
    /// Completes once the scene that the first one loads has been prepared and what that left behind given back, or is shown.
    /// </summary>
    private readonly TaskCompletionSource firstScenePrepared = new();

    /// <summary>The frame made after the last steps, and the scene that it shows.</summary>
    private (DrawList Frame, string Scene)? next;

    private bool MustStop => signals.Received || events.WindowClosed || runtime.WantsToQuit;

    public void Run()
    {
        window.WaitsForDisplay = true;
        PlayFrame(steps: 0);

        // What the window had no time to rehearse before the first frame, it does now, while the zoo loads.
        window.RehearseTheRest();

        using Speakers? speakers = Speakers.Open(runtime.Mixer);
        if (speakers is not null)
            warming = SoundBank.Warm(firstScenePrepared.Task);

        signals.OnReceived = WindowEvents.Wake;
        pacer.Restart();
        while (!MustStop)
        {
            Thread.Sleep(pacer.TimeToNextStep());
            events.Poll();
            if (window.IsMinimised)
                SleepWhileMinimised(speakers);
            else
                PlayFrame(pacer.TakeDueSteps());
        }

        signals.OnReceived = null;
    }

    /// <summary>
    /// Shows the frame made after the last steps, and takes the next steps and makes the next frame while the other cores
    /// draw it: the cores that fill pixels would otherwise wait for the game, and the game for them.
    /// </summary>
    private void PlayFrame(int steps)
    {
        PixelArea area = window.GameArea;
        runtime.Display.Resize(area.Width, area.Height);
        (DrawList frame, string scene) = next ?? MakeFrame();
        next = null;
        window.BeginShowing(frame);
        for (int i = 0; i < steps; i++)
            runtime.Step();

        textEntry.Follow(runtime.Input.TextEntryArea);
        if (steps > 0)
            next = MakeFrame();
        window.FinishShowing();
        if (sceneShown != scene)
            SettleIntoScene(scene);
        else if (runtime.HidesAStall)
            GiveBackUnseen();
        else if (copiesLeftBehind)
            LetGoOfCopiesLeftBehind();
        else if (++framesSinceTrim == FramesBetweenTrims)
        {
            if (!Allocator.CollectIfGrown())
                Allocator.ReturnFreedNativeMemory();
            framesSinceTrim = 0;
        }

        runtime.HidesAStall = false;

        // Making the samples leaves some 40 MB of scratch behind, which no collection would otherwise take for hours.
        if (warming is { IsCompleted: true })
        {
            warming = null;
            Allocator.ReturnFreedMemory();
        }
    }

    private (DrawList, string) MakeFrame() => (runtime.Draw(), Scenes.Current);

    /// <summary>Gives memory back while the game hides the stall, which the next steps do not make up: nothing jumps.</summary>
    private void GiveBackUnseen()
    {
        Allocator.ReturnFreedMemory();
        pacer.Restart();
        copiesLeftBehind = true;
        firstScenePrepared.TrySetResult();
    }

    /// <summary>
    /// The frame shown during the stall was made before it and still drew what went, so the graphics card's copies of that
    /// go after the next frame: a growth arena's old world, 5 to 10 MB, would otherwise wait for the sweep.
    /// </summary>
    private void LetGoOfCopiesLeftBehind()
    {
        window.LetGoOfUnusedCopies();
        Allocator.ReturnFreedNativeMemory();
        copiesLeftBehind = false;
    }

    private void SettleIntoScene(string scene)
    {
        // The first scene only loads the next, and should get on with it.
        if (sceneShown != "")
        {
            Mesh.LetGoOfEarlierScenes();
            window.LetGoOfUnusedCopies();
            Allocator.ReturnFreedMemory();
            firstScenePrepared.TrySetResult();
        }

        sceneShown = scene;
        Log.Info($"Showing {sceneShown}.");
        pacer.Restart();
    }

    private void SleepWhileMinimised(Speakers? speakers)
    {
        events.LiftFinger();
        runtime.SetPaused(true);
        speakers?.Pause();
        Log.Info("Paused.");
        while (window.IsMinimised && !MustStop)
            events.Wait();
        if (MustStop)
            return;

        Log.Info("Resumed.");
        speakers?.Resume();
        runtime.SetPaused(false);
        pacer.Restart();
    }
}
