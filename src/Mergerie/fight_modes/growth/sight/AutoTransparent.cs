namespace Mergerie.FightModes.Growth;

/// <summary>Keeps an occluder see-through for as long as it is asked to, and a moment longer.</summary>
public sealed class AutoTransparent : SeeThrough
{
    private const float refreshInterval = 0.1f;

    /// <summary>The layer to go back to, while the object is see-through.</summary>
    private int? ownLayer;

    private float secondsLeft;

    public void set_obj_transparent_and_change_gamelayer(float alpha)
    {
        secondsLeft = refreshInterval;
        if (ownLayer is not null)
            return;

        (ownLayer, Owner.Layer) = (Owner.Layer, Layers.SeeThrough);
        ShowWith(alpha);
    }

    protected override void OnUpdate()
    {
        secondsLeft -= Time.Delta;
        if (secondsLeft > 0 || ownLayer is not int layer)
            return;

        (ownLayer, Owner.Layer) = (null, layer);
        ShowWith(null);
    }
}
