using Mergerie.Breeding;
using Mergerie.Core;

namespace Mergerie.Content.Merging;

/// <summary>The stage over the UI: three empty stands and their camera, switched off and far from everything else.</summary>
public static class OverUiStage
{
    /// <summary>The stands are moved by a unit or so, which has to part two animals.</summary>
    private const float Spread = 3.6f;

    /// <summary>A result takes the size of its stand, unlike a parent.</summary>
    private const float ResultScale = 1.7f;

    public static void Build()
    {
        var root = new SceneObject("OverUIStage") { Position = new Vector3(0, -5000, 0) };
        SceneObject frame = root.AddChild("Frame");
        SceneObject stands = frame.AddChild("Composition");
        stands.AddChild("First");
        stands.AddChild("Second");
        stands.AddChild("Result").LocalScale = new Vector3(ResultScale / Spread);
        stands.Children[^1].LocalEuler = new Vector3(0, -150, 0);
        (frame.LocalScale, stands.Active) = (new Vector3(Spread), false);

        SceneObject eye = root.AddChild("Camera", new Vector3(0, 9, -40));
        (eye.LocalEuler, eye.Active) = (new Vector3(10, 0, 0), false);
        LayerMask modelsAndEffects = LayerMask.Of(Layers.OverUI3D, Layers.PickUps);
        eye.Add(new Camera { IsOverUi = true, Background = null, FieldOfView = 34, Layers = modelsAndEffects });
        root.AddChild("Director").Add(new OverUIStage3DComponent { stageComposition = stands, stageCamera = eye });
    }
}
