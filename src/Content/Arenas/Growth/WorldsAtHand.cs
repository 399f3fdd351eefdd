using Mergerie.FightModes.Growth;

namespace Mergerie.Content.Arenas.Growth;

/// <summary>
/// Keeps the props of the stage shown and of those next to it, to which it can change, and lets go of the others': all five
/// worlds would take some 30 MB. A world's props are made again on other cores as soon as it is next to the stage shown,
/// which leaves at least the seconds of a change before it can be seen.
/// </summary>
internal sealed class WorldsAtHand(GrowthWorld[] worlds, Fight4Map map) : Component
{
    private int stage;

    public static bool IsAtHand(int world, int stage) => Math.Abs(world - stage) <= 1;

    protected override void OnCreate() => Follow();

    protected override void OnUpdate() => Follow();

    private void Follow()
    {
        if (map.mNowStage == stage)
            return;

        stage = map.mNowStage;
        for (int world = 1; world <= worlds.Length; world++)
        {
            if (IsAtHand(world, stage))
                worlds[world - 1].MakeReady();
            else
                worlds[world - 1].LetGo();
        }
    }
}
