namespace Mergerie.Breeding;

/// <summary>The names of the bus events that work the stage over the UI and the intro.</summary>
public static class StageEvents
{
    public const string Show = "ShowOverStageComposition";

    /// <summary>Empties the stands, and leaves the stage up.</summary>
    public const string Clear = "HideOverStageComposition";

    public const string Hide = "HideMixStage";

    /// <summary>Data: the name of an animal's template.</summary>
    public const string ChangeFirst = "ChangeFirstStage";

    /// <summary>The first parent steps aside.</summary>
    public const string FinishFirst = "FinishFirstStage";

    /// <summary>Data: the name of an animal's template.</summary>
    public const string ChangeSecond = "ChangeSecondStage";

    /// <summary>Data: the model of the two parents mixed.</summary>
    public const string ShowMix = "ShowMixStage";

    /// <summary>Data: the monster's row.</summary>
    public const string ShowResult = "ShowResult3dStage";

    /// <summary>Brings back what the intro has hidden.</summary>
    public const string RestoreScene = "NewPlayStartRestoreScene";
}
