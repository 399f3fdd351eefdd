namespace Mergerie.FightModes.Growth;

/// <summary>One world of the growth arena, and the way that it comes and goes.</summary>
public sealed class MapStage
{
    /// <summary>The child that is a stage's ground. It zooms with the stage, and is no prop.</summary>
    public const string GroundName = "Ground";

    /// <summary>The seconds of the zoom.</summary>
    internal const float CONST_camera_time = 2.5f;

    /// <summary>The seconds in which a prop or a fighter's body comes or goes.</summary>
    internal const float CONST_stage_scale_time = 1;

    internal const Ease CONST_stage_scale_type = Ease.SineInOut;
    internal const Ease CONST_stage_scale2_type = Ease.SineIn;

    /// <summary>What the props swell to when the player shrinks out of their stage.</summary>
    private const float SwollenScale = 2;

    private readonly List<(SceneObject Prop, Vector3 Scale)> props;

    public MapStage(SceneObject root)
    {
        (Root, Wall) = (root, root.Child("Range"));
        Wall.Active = false;
        props =
        [
            .. from part in root.Tree()
               where part.Get<MeshView>() is not null && part.Name != GroundName && !part.IsWithin(Wall)
               select (part, part.LocalScale),
        ];
    }

    public SceneObject Root { get; }

    /// <summary>Shows where the field ends.</summary>
    public SceneObject Wall { get; }

    /// <summary>The scale of a stage's object while that stage is in play.</summary>
    public static float ScaleOf(int stage) => MathF.Pow(ConfigManager.Fight_4_scale_base, 1 - stage);

    internal static Tween Zoom(Tween tween) => tween.Eased(Ease.SineInOut);

    /// <summary>Brings the stage in or takes it away, while the world changes its size by a factor.</summary>
    internal void Swap(bool show, float scaleInPlay, float zoom)
    {
        if (show == Root.Active)
            return;

        Root.Active = true;
        Root.LocalScale = new Vector3(show ? scaleInPlay / zoom : scaleInPlay);
        Zoom(Root.TweenScale(Root.LocalScale * zoom, CONST_camera_time));
        props.ForEach(entry => Tween.KillAll(entry.Prop));
        if (show)
            BringProps(up: zoom < 1);
        else
            TakeProps(up: zoom < 1);
    }

    private void BringProps(bool up)
    {
        foreach ((SceneObject prop, Vector3 scale) in props)
        {
            (prop.LocalScale, prop.Active) = (up ? scale : Vector3.Zero, false);
            prop.TweenScale(scale, CONST_stage_scale_time).Eased(CONST_stage_scale_type).Delayed(CONST_stage_scale_time)
                .OnStart(() => prop.Active = true);
        }
    }

    private void TakeProps(bool up)
    {
        foreach ((SceneObject prop, Vector3 scale) in props)
            prop.TweenScale(up ? Vector3.Zero : scale * SwollenScale, CONST_stage_scale_time).Eased(CONST_stage_scale2_type);
        Tween.After(CONST_stage_scale_time, () => Root.Active = false).For(Root);
    }
}
