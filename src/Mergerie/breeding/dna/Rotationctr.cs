using Mergerie.Engine.Animation;
using Mergerie.Engine.Collisions;

namespace Mergerie.Breeding;

/// <summary>The finger and the camera in the DNA laboratory: choosing a gap, and carrying a piece to its slot.</summary>
public sealed class Rotationctr : Component
{
    /// <summary>From the camera to an open gap. A piece in hand is held as deep, so it is where it seems to be.</summary>
    public const float Depth = 5;

    /// <summary>The size of the helix's unit in the laboratory.</summary>
    public const float HelixScale = 3.21f;

    private const float RayLength = 200;
    private const float CameraSeconds = 0.5f;
    private const float PulseSeconds = 1.4f;

    private Vector3 orCameraPos;

    /// <summary>The piece in hand.</summary>
    private ItemCtr? held;

    public required Camera dnacamera { get; init; }

    /// <summary>The material of a slot whose piece has been let go somewhere else.</summary>
    public required Material one { get; set; }

    /// <summary>The material of the slot whose piece is in hand.</summary>
    public required Material two { get; init; }

    /// <summary>The tray on which the pieces are offered.</summary>
    public required SceneObject UIDI { get; init; }

    /// <summary>The finger counts: there is energy left.</summary>
    public bool isCanSelect { get; set; }

    private CreateDna Repair => Owner.Require<CreateDna>();

    private SceneObject Eye => dnacamera.Owner;

    /// <summary>Starts a repair from the view of the whole helix.</summary>
    public void Begin()
    {
        Tween.KillAll(Eye);
        (Eye.LocalPosition, isCanSelect) = (orCameraPos, true);
    }

    /// <summary>Flies to a gap. The tray takes the bottom of the view, so the camera aims a little low.</summary>
    public void CloseIn(DnaGap gap)
    {
        float below = gap == Repair.Gaps[0] ? 0.2f : 0.1f;
        FlyTo(new Vector3(0, HelixScale * gap.Middle.Owner.LocalPosition.Y - below, -Depth));
        UIDI.Active = true;
    }

    public void ResetDNAcamera()
    {
        FlyTo(orCameraPos);
        (held, UIDI.Active) = (null, false);
    }

    /// <summary>How far up the screen a gap is, from 0 to 1, once the camera is back.</summary>
    public float HeightInOverview(DnaGap gap) =>
        dnacamera.WorldToViewport(gap.Middle.Owner.Position + Eye.LocalPosition - orCameraPos).Y;

    /// <summary>Makes <see cref="one"/> plain and, with <paramref name="isnull"/>, yellow.</summary>
    public void SetMaterial(bool isnull) =>
        one = one with { Texture = null, Color = isnull ? new Color(1, 0.92f, 0, one.Color.A) : one.Color };

    protected override void OnCreate() => orCameraPos = Eye.LocalPosition;

    protected override void OnUpdate()
    {
        if (held is null && isCanSelect && Input.Pressed)
            Press(dnacamera.ScreenRay(Input.Position));
    }

    /// <summary>After the camera has moved, so that a piece picked up during its flight stays under the finger.</summary>
    protected override void OnLateUpdate()
    {
        if (held is null)
            return;

        held.Owner.Position = dnacamera.ScreenToWorld(new Vector3(Input.Position, Depth));
        DoAlpha(held.orDNA!);
        if (!isCanSelect || !Input.Held)
            LetGo(held);
    }

    private static void DoAlpha(ItemCtr slot) =>
        slot.View.Tint = Color.White.WithAlpha(0.8f + 0.2f * Wave.Sin((float)Time.Now / PulseSeconds));

    private void FlyTo(Vector3 place)
    {
        Tween.KillAll(Eye);
        Eye.TweenLocalPosition(place, CameraSeconds);
    }

    private void Press(Ray ray)
    {
        if (Probe.FirstHit(ray, out RayHit hit, RayLength, LayerMask.Of(Layers.Pieces)) && hit.Object.Get<ItemCtr>() is { } piece)
            PickUp(piece);
        else if (Probe.FirstHit(ray, out hit, RayLength, LayerMask.Of(Layers.DnaSlots)))
            Repair.Choose(hit.Object);
    }

    private void PickUp(ItemCtr piece)
    {
        held = piece;
        Repair.OpenOrOffDI(false);
        piece.Owner.SetParent(Repair.Hand, keepWorldPose: false);
        piece.orDNA!.View.Material = two;
    }

    private void LetGo(ItemCtr piece)
    {
        held = null;
        if (isCanSelect && piece.Fits)
        {
            Repair.Restore(piece.orDNA!);
            piece.Owner.Destroy();
            return;
        }

        (piece.orDNA!.View.Material, piece.orDNA.View.Tint) = (one, Color.White);
        piece.Owner.SetParent(Repair.sp);
        QuarUtils.InitTransform(piece.Owner);
    }
}
