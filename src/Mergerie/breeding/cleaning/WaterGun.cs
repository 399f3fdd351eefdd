using Mergerie.Engine.Animation;

namespace Mergerie.Breeding;

/// <summary>The water gun as it is seen and heard: at rest, spraying, and being put away.</summary>
/// <param name="gun">Plays the three clips.</param>
/// <param name="jet">The water, which carries the <see cref="FireShuiQiang"/>.</param>
public sealed class WaterGun(Animator gun, SceneObject jet) : Component
{
    public const string RestClip = "Off";
    public const string SprayClip = "Open";
    public const string LeaveClip = "Close";
    public const float LeaveSeconds = 0.4f;

    public void Spray()
    {
        MediaManager.PlaySound(RES_SOUND_TYPE.EGG_CONGSHUI, loop: true);
        jet.Active = true;
        gun.Play(SprayClip);
    }

    public void Rest()
    {
        MediaManager.stopSound(RES_SOUND_TYPE.EGG_CONGSHUI);
        jet.Active = false;
        gun.Play(RestClip);
    }

    public void CloseShuiQiang()
    {
        Rest();
        gun.Play(LeaveClip);
        After(LeaveSeconds, () => Owner.Active = false);
    }
}
