namespace Quorvel.Game;

/// <summary>The two touch sticks: movement in the lower-left quarter of the screen, colour on the right.</summary>
// Before everyone who reads the sticks, so that a finger counts in the tick it arrives.
[CallOrder(-1000)]
public sealed partial class Joystick : Component
{
    /// <summary>The movement stick, no longer than 1. Zero without a finger.</summary>
    public static Vector2 inputJoystick;

    /// <summary>The colour stick, no longer than 2. Zero without a finger.</summary>
    public static Vector2 inputJoystickColor;

    public static string debugText = "";
}
