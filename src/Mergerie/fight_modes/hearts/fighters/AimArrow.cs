using Mergerie.Fight;

namespace Mergerie.FightModes.Hearts;

/// <summary>The sector on the ground that shows where a fighter will lunge, and how far it has charged.</summary>
public sealed class AimArrow
{
    /// <summary>How far the arrow reaches at its natural size.</summary>
    private const float Length = ArenaFighter.ArrowLength;

    /// <summary>Seconds to a full charge.</summary>
    public const float moveTimeMax = 0.7f;

    /// <summary>Turns a rival's arrow red, so that it is never taken for the player's.</summary>
    private static readonly Color Hostile = new(1, 0.42f, 0.6f);

    private readonly SceneObject arrow, arrowPointer, direction_FX;
    private readonly Vector3 arrowPointerInitScale;

    public AimArrow(Fighter fighter)
    {
        arrow = Resources.Instantiate(UIDefine.EF_Direction_Player, fighter.Owner);
        if (fighter.RoleType == ROLE_TYPE.MONSTER)
            arrow.AllInTree<MeshView>().ForEach(view => view.Tint = Hostile);

        (arrowPointer, direction_FX) = (arrow.Child("Pointer"), arrow.Child("Direction_FX"));
        arrowPointerInitScale = arrowPointer.LocalScale;
        IsShown = false;
        SetPointerScale(0);
    }

    public bool IsShown
    {
        get => arrow.Active;
        set => arrow.Active = value;
    }

    public void SetReach(float reach) => arrow.LocalScale = new Vector3(reach / Length, 1, reach / Length);

    /// <summary>Shows a charge of some seconds: the pointer grows, and gives way to the glow when it is full.</summary>
    public void SetPointerScale(float time)
    {
        arrowPointer.LocalScale = arrowPointerInitScale * Math.Min(time / moveTimeMax, 1);
        (direction_FX.Active, arrowPointer.Active) = (time >= moveTimeMax, time < moveTimeMax);
    }
}
