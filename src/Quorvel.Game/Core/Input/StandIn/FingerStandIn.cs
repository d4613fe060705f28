namespace Quorvel.Game;

/// <summary>
/// Plays the touch overlay for someone who has keys, a mouse or a pad. The game reads only fingers, so each action
/// becomes a finger on its stick or button.
/// </summary>
public sealed class FingerStandIn : IFingerSource
{
    // Far enough from the colour stick's centre for its full value.
    private const float ColourReach = 10;

    // The push button grows from nothing, and cannot be hit until it has begun to.
    private const float SmallestButton = 0.05f;

    private readonly VirtualFinger mainButton = new(1001);
    private readonly VirtualFinger pushButton = new(1002);
    private readonly VirtualFinger moveStick = new(1003);
    private readonly VirtualFinger colourStick = new(1004);
    private readonly WheelAim aim = new();
    private Joystick? sticks;

    public void AddFingers(List<Finger> fingers)
    {
        ShowPointerWhileInUse();
        ZibWasHere overlay = ZibWasHere.zib;
        if (!overlay.IsLive())
            return;

        if (!sticks.IsLive())
            sticks = overlay.Require<Joystick>();
        ZovActions actions = ZovActions.Instance;
        bool inControl = overlay.opacidad > 0 && !MenuPanel.IsPaused;

        // A tap, however long the key is held: a flag left standing would go on to enter a door or skip a line.
        bool tap = actions.Jump.WasPressed && overlay.opacidadConv > 0 && !MenuPanel.IsPaused;
        mainButton.Put(fingers, tap ? CentreOf(overlay.botonAccion1) : null);

        bool push =
            inControl && actions.Action.IsPressed && overlay.botonAccion3.Transform.LocalScale.X > SmallestButton;
        pushButton.Put(fingers, push ? CentreOf(overlay.botonAccion3) : null);

        // The stick is at full tilt one pixel from its centre.
        Vector2 move = actions.Move.Value;
        moveStick.Put(fingers, inControl && move != Vector2.Zero ? sticks.pointA + move : null);

        // Last, because on squarer screens every finger on the left switches the colour stick off.
        colourStick.Put(fingers, sticks.pointC + aim.Update(inControl) * ColourReach);
    }

    private static Vector2 CentreOf(Button button) => button.RectTransform.ScreenCentre;

    private static void ShowPointerWhileInUse()
    {
        // Keys leave it be: one hand runs while the other aims.
        if (Input.Mouse.Delta != Vector2.Zero || Input.Mouse.AnyWasPressed)
            Cursor.Visible = true;
        else if (Input.DeviceInUse is DeviceKind.Pad or DeviceKind.Touch)
            Cursor.Visible = false;
    }
}
