namespace Mergerie.Engine.Painting;

/// <summary>Adds flat pieces, given in pixels of their own plane, to a pass.</summary>
internal readonly struct QuadWriter(Pass pass, Matrix4x4 toPass)
{
    /// <summary>Shows the part <paramref name="source"/> of a sprite.</summary>
    public void Add(in Sprite sprite, Rect source, Rect target, Color color)
    {
        Rect uv = Rect.Between(sprite.UvOf(source.Position), sprite.UvOf(source.Position + source.Size));
        Add(sprite.Texture, uv, target, color, color);
    }

    public void AddPlain(Rect target, Color color) => Add(null, default, target, color, color);

    public void Add(Texture? texture, Rect uv, Rect target, Color top, Color bottom)
    {
        if (target.IsEmpty || top.A + bottom.A <= 0)
            return;

        (uint above, uint below) = (top.Packed, bottom.Packed);
        pass.AddQuad(
            texture,
            Blend.Transparent,
            Corner(target.Position, uv.Position, above),
            Corner(new Vector2(target.Right, target.Y), new Vector2(uv.Right, uv.Y), above),
            Corner(target.Position + target.Size, uv.Position + uv.Size, below),
            Corner(new Vector2(target.X, target.Bottom), new Vector2(uv.X, uv.Bottom), below));
    }

    /// <summary>Shows a slice of a sprite that starts at twelve o'clock. A negative share of a turn goes anticlockwise.</summary>
    public void AddSlice(in Sprite sprite, Rect target, float turn, Color color)
    {
        const float Eighth = 1f / 8;
        QuadVertex middle = SlicePoint(sprite, target, Vector2.Zero, color);
        for (float from = 0; from < Math.Abs(turn); from += Eighth)
        {
            float to = Math.Min(from + Eighth, Math.Abs(turn));
            QuadVertex start = SlicePoint(sprite, target, OnSquare(MathF.CopySign(from, turn)), color);
            QuadVertex end = SlicePoint(sprite, target, OnSquare(MathF.CopySign(to, turn)), color);
            pass.AddQuad(sprite.Texture, Blend.Transparent, middle, start, end, end);
        }
    }

    /// <summary>Where a clock hand meets the edge of the square from −1 to 1.</summary>
    private static Vector2 OnSquare(float turn)
    {
        (float sin, float cos) = MathF.SinCos(turn * MathF.Tau);
        return new Vector2(sin, -cos) / Math.Max(Math.Abs(sin), Math.Abs(cos));
    }

    private QuadVertex SlicePoint(in Sprite sprite, Rect target, Vector2 fromMiddle, Color color)
    {
        Vector2 share = (fromMiddle + Vector2.One) / 2;
        return Corner(target.Position + share * target.Size, sprite.UvOf(share * sprite.Area.Size), color.Packed);
    }

    private QuadVertex Corner(Vector2 point, Vector2 uv, uint color) =>
        new(Vector3.Transform(new Vector3(point, 0), toPass), uv, color);
}
