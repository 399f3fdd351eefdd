namespace Mergerie.Engine.Graphics;

/// <summary>The soft violet shadow under something that moves. It lies in its object's own ground plane.</summary>
public sealed class BlobShadow(float radiusX, float radiusZ) : Visual
{
    private const float Lift = 0.03f;
    private const float FlatnessInUi = 0.26f;

    private static readonly Texture Blob = Texture.Generate(64, 64, at =>
    {
        float inward = Math.Clamp((1 - Vector2.Distance(at, new Vector2(0.5f)) * 2) * 1.5f, 0, 1);
        return Color.White.WithAlpha(inward * inward * (3 - 2 * inward));
    }).Outlined();

    public Color Color { get; set; } = new(0.17f, 0.13f, 0.3f, 0.36f);

    public override void Draw(Pass pass)
    {
        ref readonly Matrix4x4 toWorld = ref Owner.ToWorld;
        Vector3 center = Vector3.Transform(new Vector3(0, Lift, 0), toWorld);
        Vector3 across = Vector3.TransformNormal(new Vector3(radiusX, 0, 0), toWorld);
        Vector3 along = Vector3.TransformNormal(new Vector3(0, 0, radiusZ), toWorld);

        // The UI looks along the ground and would see only the shadow's edge, so there it stands up behind the feet.
        if (pass.Kind == PassKind.Model)
        {
            float reach = (across.Length() + along.Length()) / 2;
            (center, across, along) = (center + pass.Forward * reach, pass.Right * reach, pass.Up * reach * FlatnessInUi);
        }

        pass.AddSprite(Blob, Blend.Decal, center, across, along, Color);
    }
}
