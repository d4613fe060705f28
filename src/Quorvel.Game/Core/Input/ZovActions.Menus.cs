/*
 * Answers what a menu asks, such as whether up, confirm or back was pressed, from a fixed list of
 * controls for each question. Pressed is true as soon as one control of its list went down.
 * Repeated looks only at the active pad, so a held key gives a single press and no repeats.
 */
namespace Quorvel.Game;

// Menus read the devices themselves, so that no rebinding can lock the player out of them.
public sealed partial class ZovActions
{
    public bool WasUpPressed => Pressed(PadControl.DPadUp, PadControl.LeftStickUp, Key.UpArrow, Key.W);
    public bool WasDownPressed => Pressed(PadControl.DPadDown, PadControl.LeftStickDown, Key.DownArrow, Key.S);
    public bool WasLeftPressed => Pressed(PadControl.DPadLeft, PadControl.LeftStickLeft, Key.LeftArrow, Key.A);
    public bool WasRightPressed => Pressed(PadControl.DPadRight, PadControl.LeftStickRight, Key.RightArrow, Key.D);
    public bool WasDirectionPressed => WasLeftPressed || WasRightPressed || WasUpPressed || WasDownPressed;

    public bool WasUpRepeated => Repeated(PadControl.DPadUp, PadControl.LeftStickUp);
    public bool WasDownRepeated => Repeated(PadControl.DPadDown, PadControl.LeftStickDown);
    /// <summary>
    /// For left and right the stick uses the repeat delay that SetThresholds writes; the D-pad's is
    /// not set there.
    /// </summary>
    public bool WasLeftRepeated => Repeated(PadControl.DPadLeft, PadControl.LeftStickLeft);
    public bool WasRightRepeated => Repeated(PadControl.DPadRight, PadControl.LeftStickRight);

    public bool WasConfirmPressed => Pressed(PadControl.Action1, Key.Return);

    /// <summary>
    /// The overlay's pause button counts as back too, and its flag is read only when neither
    /// control was pressed.
    /// </summary>
    public bool WasBackPressed => Pressed(PadControl.Action2, Key.Escape) || ZibWasHere.zib.botonAccionPausePulsado;

    private static bool Pressed(params ReadOnlySpan<Binding> controls)
    {
        foreach (Binding control in controls)
        {
            if (control.State.WasPressed)
                return true;
        }
        return false;
    }

    private static bool Repeated(PadControl dpad, PadControl stick) =>
        Input.ActivePad[dpad].WasRepeated || Input.ActivePad[stick].WasRepeated;
}
