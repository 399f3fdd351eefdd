using Mergerie.Core;

namespace Mergerie.Content.Zoo;

/// <summary>The map's camera, and the places to which it flies.</summary>
public static class ZooCameras
{
    private const float FieldOfView = 32;
    private const float MapPitch = 52;
    private const float MapDistance = 612;

    /// <summary>The page holds the camera this far short of the venue that it shows.</summary>
    private const float LocalZ = -128;

    private const float CloseUpPitch = 35;
    private const float CloseUpDistance = 265;
    private const float FenceViewDistance = 380;

    /// <summary>The close-up aims below the creature, which then stands clear of the panel at the bottom.</summary>
    private static readonly Vector3 CloseUpAim = new(0, -6, 0);

    private static readonly Vector3 MapEye = EyeFor(Vector3.Zero, MapPitch, MapDistance);

    /// <summary>The rig stands back by the rest of the way, which allows a long lens.</summary>
    private static readonly Vector3 Rig = new(0, 0, MapEye.Z - LocalZ);

    /// <summary>Adds the camera on its rig, and returns the rig.</summary>
    public static SceneObject Build()
    {
        var rig = new SceneObject("MainLightAndCamera") { LocalPosition = Rig };
        SceneObject camera = rig.AddChild("Main Camera", MapEye - Rig);
        (camera.Tag, camera.LocalEuler) = (Camera.MainTag, new Vector3(MapPitch, 0, 0));
        camera.Add(new Camera
        {
            FieldOfView = FieldOfView,
            Near = 20,
            Far = 1800,
            Background = Nightfall.Dark,
            Layers = LayerMask.Of(Layers.Default),
        });

        MarkPlaces("CameraPos", plot => EyeFor(plot, MapPitch, FenceViewDistance));
        MarkPlaces("CameraMonsterPos", plot => EyeFor(plot + CloseUpAim, CloseUpPitch, CloseUpDistance));
        return rig;
    }

    private static Vector3 EyeFor(Vector3 target, float pitch, float distance) =>
        target - Vector3.UnitZ.Turned(Angles.Euler(pitch, 0, 0)) * distance;

    /// <summary>The page takes these positions as the camera's local ones, so they are given as from the rig.</summary>
    private static void MarkPlaces(string name, Func<Vector3, Vector3> eyeForPlot)
    {
        SceneObject places = new SceneObject(name).AddChild($"{ZooLayout.Fences}");
        for (int fence = 1; fence <= ZooLayout.Fences; fence++)
            places.AddChild($"{fence}", eyeForPlot(ZooLayout.PlotCentre(fence)) - Rig);
    }
}
