using Mergerie.Engine.Painting;

namespace Mergerie.Engine.Ui;

/// <summary>What an object inherits from the components round it when it is drawn.</summary>
internal readonly record struct Look(Matrix3x2 Transform, Color Tint, bool Greyed)
{
    public static Look Plain => new(Matrix3x2.Identity, Color.White, false);

    public void ApplyTo(Canvas canvas)
    {
        canvas.Transform = Transform;
        canvas.Tint = Tint;
        canvas.Greyed = Greyed;
    }
}
