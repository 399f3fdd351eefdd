using Mergerie.Fight;

namespace Mergerie.FightModes.Hearts;

/// <summary>Which of its two rule sets the arena plays by, and its square.</summary>
public static class HeartsRules
{
    /// <summary>Half a side of the arena.</summary>
    public const float MAP_BOUND = 98;

    /// <summary>
    /// Under the lunge rule everyone has one heart and hits by a charged dash. Under the strike rule a blow costs both sides a
    /// heart, and every kill brings one.
    /// </summary>
    public static bool Lunging => ConfigManager.New_Fight == FightMode.Lunge;

    public static bool IsColliderBoard(Vector3 point) => checkPosOfmapBounds(point) != point;

    /// <summary>The nearest point of the arena, at the same height.</summary>
    public static Vector3 checkPosOfmapBounds(Vector3 point) =>
        new(Math.Clamp(point.X, -MAP_BOUND, MAP_BOUND), point.Y, Math.Clamp(point.Z, -MAP_BOUND, MAP_BOUND));
}
