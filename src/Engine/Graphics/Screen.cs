namespace Mergerie.Engine.Graphics;

/// <summary>The part of the window that the game fills, in real pixels.</summary>
public static class Screen
{
    public static int Width => Runtime.Current.Display.Width;

    public static int Height => Runtime.Current.Display.Height;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;
}
