/*
 * Builds its whole scene in SetUp: 14 by 26 balls, 364 in all, each with a blob shadow, on a wide
 * box before one camera. It has no BeforeFrame, so nothing here moves or refills the scene later.
 */
using Mergerie.Content.Modelling;

namespace Mergerie.Workbench.Benchmarks;

/// <summary>The renderer on its own: a field of glossy balls with shadows, a yardstick for what a scene can afford.</summary>
public sealed class CrowdBenchmark : Benchmark
{
    private const int Columns = 14;
    private const int Rows = 26;

    private static readonly Model Ball = new(m => m.Ball(0xB3A0E8, Vector3.UnitY, 1));
    private static readonly Model Field = new(m => m.Box(0x8FD460, -Vector3.UnitY, new Vector3(200, 2, 200)).With(Finish.Matte));

    public override void SetUp(GameDriver game)
    {
        var camera = new SceneObject("Camera") { Position = new Vector3(0, 95, -60) };
        camera.Add(new Camera { FieldOfView = 35, Near = 5 });
        camera.LookAt(Vector3.Zero);

        var field = new SceneObject("Field");
        field.Show(Field);
        for (int i = 0; i < Columns * Rows; i++)
        {
            // Centres the columns on zero: x runs from -6.5 * 2.6 = -16.9 to 16.9, and z from
            // -33.8 to 31.2.
            Vector3 place = new Vector3(i % Columns - (Columns - 1) / 2f, 0, i / Columns - Rows / 2f) * 2.6f;
            field.AddChild("Ball", Ball, place).Add(new BlobShadow(1.2f, 1.2f));
        }
    }
}
