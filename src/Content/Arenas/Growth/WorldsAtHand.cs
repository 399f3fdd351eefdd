using Mergerie.FightModes.Growth;

namespace Mergerie.Content.Arenas.Growth;

/// <summary>
/// Keeps the props of the stage shown, of the next, to which it grows, and of any other still in sight, and lets go of the
/// others': all five worlds would take some 30 MB. A fighter never loses a stage, as the eaten keep theirs. A world's props
/// are made again on another core as soon as it is next and the world before the stage shown is out of sight, which leaves
/// them the rest of a change and the stage's own time.
/// </summary>
/// <remarks>
/// A change leaves behind the world that went and the sizes of fighters that no longer show, some 50 MB in all, which the
/// collector would hold for long. The world goes out of sight when the flash of the change is at its whitest, which hides
/// the stall of giving them back.
/// </remarks>
internal sealed class WorldsAtHand(GrowthWorld[] worlds, SceneObject[] stages, Fight4Map map) : Component
{
    /// <summary>The scene's preparation leaves the props at hand of the worlds that are next to the first stage only.</summary>
    private readonly bool[] kept = [.. worlds.Select((_, i) => IsNext(i + 1, stage: 1))];

    public static bool IsNext(int world, int stage) => world == stage || world == stage + 1;

    protected override void OnCreate() => Follow();

    protected override void OnUpdate() => Follow();

    private void Follow()
    {
        // The world after next waits until the one that went is out of sight: made while both were in sight, it added its
        // scratch to theirs, and the start of a change came to 355 MB.
        bool earlierInSight = false;
        for (int world = 1; world < map.mNowStage; world++)
            earlierInSight |= stages[world - 1].Active;

        for (int world = 1; world <= worlds.Length; world++)
        {
            bool isNext = IsNext(world, map.mNowStage) && (world == map.mNowStage || !earlierInSight);
            bool wanted = isNext || stages[world - 1].Active;
            if (wanted == kept[world - 1])
                continue;

            kept[world - 1] = wanted;
            if (wanted)
            {
                worlds[world - 1].MakeReady();
            }
            else
            {
                worlds[world - 1].LetGo();
                Runtime.Current.HidesAStall |= map.IsTranstion();
            }
        }
    }
}
