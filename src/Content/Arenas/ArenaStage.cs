using Mergerie.Core;
using Mergerie.Engine.Collisions;
using Mergerie.Fight;

namespace Mergerie.Content.Arenas;

/// <summary>What every fight scene begins with: the three roots, a floor for the joystick, and a camera that trails the player.</summary>
public sealed class ArenaStage
{
    private const float FloorSize = 4000;

    /// <param name="cameraOffset">Where the camera stands when the player is at the origin.</param>
    /// <param name="pitch">How far it looks down, in degrees.</param>
    /// <param name="fieldOfView">From the bottom of the screen to the top, in degrees.</param>
    public ArenaStage(Vector3 cameraOffset, float pitch, float fieldOfView)
    {
        var floor = new SceneObject("Floor") { Layer = Layers.Map };
        floor.Add(new BoxCollider(new Vector3(FloorSize, 1, FloorSize), new Vector3(0, -0.5f, 0)) { IsTrigger = true, Meets = default });

        var eye = new SceneObject("Main Camera") { Tag = Camera.MainTag, Position = cameraOffset, Euler = new Vector3(pitch, 0, 0) };
        Camera = eye.Add(new Camera { FieldOfView = fieldOfView, Near = 5 });
        eye.Add(new CameraFollowComponent(Player));
    }

    public SceneObject Player { get; } = new(Arena.PlayerRoot);

    /// <summary>Takes the arena's spawner.</summary>
    public SceneObject Rivals { get; } = new(Arena.RivalsRoot);

    public SceneObject Effects { get; } = new(Arena.EffectsRoot);

    public Camera Camera { get; }

    /// <summary>Places the arena's page, on a component of the UI package.</summary>
    public static void AddPage(string component, Component page)
    {
        var holder = new SceneObject("FightPage");
        holder.Add(new UiPanel(component));
        holder.Add(page);
    }
}
