namespace Mergerie.Core;

/// <summary>The scenes, by their names: write <c>nameof(ScenesName.MainScene)</c>.</summary>
public enum ScenesName
{
    Test,
    MainScene,
    NewFight_2,
    NewFight_4,
    NewFight_5,
    NewFight_x16,
    NewCombinationlay,
}
