namespace Mergerie.Core;

/// <summary>What the player's finger is doing in a fight.</summary>
public sealed class InputManager : Singleton<InputManager>
{
    /// <summary>The player is steering with the joystick.</summary>
    public bool _isMoving { get; set; }

    /// <summary>A combo is running.</summary>
    public bool _isCombo { get; set; }
}
