namespace Quorvel.Tools;

/// <summary>Works the colour stick directly, for pictures and for tests of the wheel. It turns the touch sticks off.</summary>
public static class ColourStick
{
    private const float FullLength = 2;

    public static void PointAt(ZovColorNames colour)
    {
        var wheel = ColourWheelTrigger.instance.colourWheel.Prototype.Require<ColourWheel>();
        var slot =
            Array.Find(wheel.colourSlices, slot => slot.colour == colour)
            ?? throw new ArgumentException($"{colour} is not on the wheel.", nameof(colour));
        Push(Vector2.Normalize(slot.Transform.Position2D) * FullLength);
    }

    public static void Release() => Push(Vector2.Zero);

    private static void Push(Vector2 stick)
    {
        Scenes.FindFirst<Joystick>()?.Enabled = false;
        Joystick.inputJoystickColor = stick;
    }
}
