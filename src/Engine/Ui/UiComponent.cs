namespace Mergerie.Engine.Ui;

/// <summary>An object made of others, with the controllers and transitions that drive them.</summary>
public partial class UiComponent : UiObject
{
    private const string TitleChild = "title";
    private const string IconChild = "icon";

    private readonly List<Controller> controllers = [];
    private readonly List<Transition> transitions = [];
    private long lastShownStep = long.MinValue;

    /// <summary>The address of the package item it was built from, if any.</summary>
    public string? Url { get; internal set; }

    public IReadOnlyList<Controller> Controllers => controllers;

    public IReadOnlyList<Transition> Transitions => transitions;

    /// <summary>The text of its child "title".</summary>
    public string Title
    {
        get => FindChild(TitleChild)?.Text ?? "";
        set => Child(TitleChild).Text = value;
    }

    /// <summary>The picture of its child "icon".</summary>
    public string? Icon
    {
        get => (FindChild(IconChild) as UiImage)?.Picture;
        set => Child<UiImage>(IconChild).Picture = value;
    }

    public override string Text
    {
        get => Title;
        set => Title = value;
    }

    public Controller? FindController(string name)
    {
        foreach (Controller controller in controllers)
        {
            if (controller.Name == name)
                return controller;
        }

        return null;
    }

    public Controller ControllerNamed(string name) => FindController(name) ?? throw Missing("controller", name);

    public Transition TransitionNamed(string name) =>
        transitions.Find(transition => transition.Name == name) ?? throw Missing("transition", name);

    internal void Add(Controller controller) => controllers.Add(controller);

    internal void Add(Transition transition) => transitions.Add(transition);

    internal override bool Advances => true;

    internal override void Advance(float seconds)
    {
        long step = Time.Step;
        if (lastShownStep != step - 1)
            PlayAutomaticTransitions();

        lastShownStep = step;
        Scroller?.Advance(seconds);
        for (int i = 0; i < advancing.Count; i++)
        {
            if (advancing[i].IsDisplayed && IsNearView(advancing[i]))
                advancing[i].Advance(seconds);
        }
    }

    internal void FinishBuilding() => OnBuilt();

    /// <summary>Called once, when everything that the package describes is in place.</summary>
    protected virtual void OnBuilt()
    {
    }

    protected override void OnDisposed()
    {
        foreach (Transition transition in transitions)
            transition.Dispose();

        // The children stay listed, so that late callers still find them.
        foreach (UiObject child in children)
            child.Dispose();
    }

    private void PlayAutomaticTransitions()
    {
        foreach (Transition transition in transitions)
        {
            if (transition.IsAutomatic && !transition.IsPlaying)
                transition.Play();
        }
    }

    private ArgumentException Missing(string kind, string name) => new($"{this} has no {kind} \"{name}\".");
}
