/*
 * Shows the same ball under different materials, one to a cell, so that only the material, or in
 * the last cell the scale, differs. Ball copies the shared white mesh with new texture
 * coordinates, and adds a shadow.
 */
using Mergerie.Content.Modelling;

namespace Mergerie.Workbench.Sheets;

/// <summary>One ball in every kind of material, to judge the light by.</summary>
public sealed class MaterialsSheet : Sheet
{
    private static readonly Model WhiteBall = new(m => m.Ball(0xFFFFFF, Vector3.UnitY, 1), pixelsPerUnit: 100);

    private static readonly Framing AtNight = new() { Background = 0x2B2433 };

    /// <summary>
    /// The two sines multiply to a value that starts to show above 0.4 and is opaque from 0.45,
    /// which gives spots with narrow soft edges; 0.42 gives an alpha of 0.4.
    /// </summary>
    private static readonly Texture Spots = Texture.Generate(256, 128, at =>
        ((Color)0x8A5A2B).WithAlpha(Math.Clamp(MathF.Sin(at.X * 8 * MathF.PI) * MathF.Sin(at.Y * 5 * MathF.PI) * 20 - 8, 0, 1)));

    public override void Run(Studio studio)
    {
        using ContactSheet sheet = studio.NewSheet("materials");
        sheet.Add("glossy", () => Ball(new Material { Color = 0xB3A0E8 }));
        sheet.Add("glossy, dark", () => Ball(new Material { Color = 0x56507A }));
        sheet.Add("matt", () => Ball(new Material { Color = 0xFFC94D, Gloss = 0 }));
        sheet.Add("unlit", () => Ball(new Material { Color = 0xFF8A70, Lit = false }));
        sheet.Add("painted over", () => Ball(new Material { Texture = Spots, TextureIsOverlay = true }));
        sheet.Add("faded", () => Ball(new Material { Color = ((Color)0x3AA5EE).WithAlpha(0.5f) }));
        // Additive colour only brightens what is behind it, so it needs a dark background to be
        // seen.
        sheet.Add("additive", () => Ball(new Material { Color = 0x2673B8, Blend = Blend.Additive }), AtNight);
        sheet.Add("mirrored, squashed", () => Ball(new Material { Color = 0xFF6B4A }).LocalScale = new Vector3(-1.3f, 0.7f, 1));
    }

    private static SceneObject Ball(Material material)
    {
        var ball = new SceneObject("Ball");
        // Lays the texture on flat from the front: a vertex at X 0.6, Y 1.5 gets (0.7, 0.5).
        Vertex[] mapped = [.. WhiteBall.Mesh.Vertices.Select(v => v with { Uv = v.Position.XY() / 3 + new Vector2(0.5f, 0) })];
        ball.Add(new MeshView(new Mesh(mapped, WhiteBall.Mesh.Indices), material));
        ball.Add(new BlobShadow(1.1f, 1.1f));
        return ball;
    }
}
