using Mergerie.Engine.Animation;
using Mergerie.Engine.Audio;
using Mergerie.Engine.Painting;
using Mergerie.Engine.Collisions;
using Mergerie.Engine.Navigation;
using Mergerie.Engine.Storage;
using Mergerie.Engine.Web;

namespace Mergerie.Engine;

/// <summary>
/// One running game: everything that the engine remembers, and the order of a step. The static fronts (<see cref="Time"/>,
/// <see cref="Input"/>, <see cref="Scenes"/> and the rest) all read <see cref="Current"/>, so a new runtime is a clean slate.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;
    private SaveStore? save;
    private Task<SaveStore>? opening;

    public Runtime(RuntimeOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("Only one game can run at a time.");

        current = this;
        Options = options;
        Random = options.Seed is int seed ? new Random(seed) : new Random();
        EffectsRandom = new Random(options.Seed ?? Environment.TickCount);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running.");

    public RuntimeOptions Options { get; }

    public World World { get; } = new();

    public InputQueue Input { get; } = new();

    public Display Display { get; } = new();

    public Mixer Mixer { get; } = new();

    public TweenRunner Tweens { get; } = new();

    public RoutineRunner Routines { get; } = new();

    /// <summary>The player's save, opened when it is first needed unless <see cref="OpenSaveAhead"/> has begun to.</summary>
    public SaveStore Save => save ??= opening?.GetAwaiter().GetResult() ?? OpenSave();

    public WebSession Web { get; } = new();

    public bool IsPaused { get; private set; }

    /// <summary>Set by the game to ask whoever runs it to call <see cref="Quit"/>.</summary>
    public bool WantsToQuit { get; set; }

    /// <summary>
    /// Set by the game while what it shows would hide a stall of a few frames, such as a flash of white over everything, a
    /// cut to another view or a page over a world that stands still: whoever runs it may then give back the memory freed since
    /// the scene began, and clears it.
    /// </summary>
    public bool HidesAStall { get; set; }

    internal Paintbox Paintbox { get; } = new();

    internal Random Random { get; }

    internal UiRoot Ui { get; } = new();

    internal UiPackage? UiPackage { get; set; }

    internal UiStrings? UiStrings { get; set; }

    /// <summary>Chance for looks alone, kept apart so that a richer effect never changes how a game goes.</summary>
    internal Random EffectsRandom { get; }

    internal AnimationRunner Animations { get; } = new();

    internal CollisionSpace Collisions { get; } = new();

    internal WalkableArea? WalkableArea { get; set; }

    internal StepClock Clock { get; } = new();

    internal SceneLoader Scenes { get; } = new();

    /// <summary>Advances the game by one sixtieth of a second.</summary>
    public void Step()
    {
        Clock.Advance();
        Scenes.Advance();
        Input.Advance();
        Ui.HandleInput();

        World.RunFirstRuns();
        Collisions.ReportContacts();

        World.RunUpdates();
        Routines.ResumeDue();
        Tweens.Advance();
        Ui.AdvanceTransitions();
        Animations.Advance();

        Collisions.MoveBodies();
        World.RunLateUpdates();
        Routines.ResumeAtEndOfFrame();
        Ui.AdvanceWidgets();
        World.RunDestruction();
        save?.Commit();
    }

    /// <summary>What the game looks like now. The list stays as it is through the next call, and is reused by the one after.</summary>
    public DrawList Draw()
    {
        DrawList list = Display.DrawWorld();
        Ui.Draw(list);
        Display.DrawCameras(overUi: true);
        return list;
    }

    /// <summary>Opens the save on another thread, so that it is ready when the game first asks for it.</summary>
    public void OpenSaveAhead() => opening ??= Task.Run(OpenSave);

    /// <summary>Tells every component that the application went to the background, or came back.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        World.Announce(component => component.OnPause(paused));
        save?.Commit();
    }

    /// <summary>Ends the game in order: it is paused, told that it quits, and then every object is destroyed.</summary>
    public void Quit()
    {
        SetPaused(true);
        World.Announce(component => component.OnQuit());
        World.DestroyEverything();
        save?.CommitEverything();
    }

    /// <summary>Lets go of the game without telling it, as a power cut would. Call <see cref="Quit"/> first to be kind.</summary>
    public void Dispose()
    {
        if (save is null)
            opening?.ContinueWith(static opened => opened.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        save?.Dispose();
        Web.Dispose();
        if (current == this)
            current = null;
    }

    private SaveStore OpenSave()
    {
        Options.BeforeOpeningSave?.Invoke();
        return SaveStore.Open(Path.Combine(Options.DataFolder, SaveStore.FileName));
    }
}
