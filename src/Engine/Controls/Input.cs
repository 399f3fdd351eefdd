namespace Mergerie.Engine.Controls;

/// <summary>The player's one finger, as it is in this step.</summary>
public static class Input
{
    /// <summary>Screen pixels from the bottom left.</summary>
    public static Vector2 Position => Runtime.Current.Input.Position;

    /// <summary>How far the finger slid in this step, in screen pixels.</summary>
    public static Vector2 Movement => Runtime.Current.Input.Movement;

    /// <summary>The finger came down in this step.</summary>
    public static bool Pressed => !IsForUiOnly && Runtime.Current.Input.Pressed;

    /// <summary>The finger is down: from the step of the press up to, but not including, the step of the release.</summary>
    public static bool Held => !IsForUiOnly && Runtime.Current.Input.Held;

    /// <summary>The finger lifted in this step.</summary>
    public static bool Released => !IsForUiOnly && Runtime.Current.Input.Released;

    public static float Wheel => Runtime.Current.Input.Wheel;

    /// <summary>While set, only widgets feel the finger, and the world behind them sees it lifted.</summary>
    public static bool IsForUiOnly
    {
        get => Runtime.Current.Input.IsForUiOnly;
        set => Runtime.Current.Input.IsForUiOnly = value;
    }
}
