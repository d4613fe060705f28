namespace Quorvel.Game;

/// <summary>Where on the colour wheel the player points, with a stick, the arrow keys or the mouse.</summary>
internal sealed class WheelAim
{
    // A stick that springs back overshoots its centre, so it aims only while well out.
    private const float StickAimsFrom = 0.7f;
    private const float StickLetsGoBelow = 0.4f;

    private readonly ArrowAim arrows = new();
    private Vector2? direction;
    private int ticksHeld;
    private bool pointerAims;
    private bool heldSinceMenu;

    /// <summary>Returns a unit direction, or none while the wheel should be shut. Call once a tick.</summary>
    public Vector2? Update(bool inControl)
    {
        Vector2? wanted = StickAim() ?? arrows.Update() ?? ShowWheelAim();

        // The click or key that closed a menu is not meant for the wheel.
        heldSinceMenu = wanted is not null && (heldSinceMenu || MenuIsOpen);
        if (!inControl || heldSinceMenu)
            wanted = null;

        // The stick takes no notice of a finger's first tick, so even the shortest click lasts two.
        direction = wanted ?? (ticksHeld == 1 ? direction : null);
        ticksHeld = direction is null ? 0 : ticksHeld + 1;
        return direction;
    }

    private static bool MenuIsOpen => MenuPanel.IsPaused || GameManager.LivePlayer is not { isPaused: false };

    private static bool PointerIsOnButton() =>
        Scenes.FindAll<OverlayControl>().Exists(control => control.Catches(Input.Mouse.Position));

    private Vector2? StickAim()
    {
        Vector2 stick = ZovActions.Instance.ColourWheel.Value;
        float tilt = stick.Length();
        if (tilt >= StickAimsFrom)
            return stick / tilt;

        return tilt >= StickLetsGoBelow ? direction : null;
    }

    private Vector2? ShowWheelAim()
    {
        InputAction showWheel = ZovActions.Instance.ShowWheel;
        if (!showWheel.IsPressed)
            return null;

        // A pad has no pointer: while its button is held, the movement stick aims.
        if (showWheel.DrivenBy == BindingKind.Pad)
            return Unit(ZovActions.Instance.Move.Value);

        if (showWheel.WasPressed)
            pointerAims = showWheel.DrivenBy == BindingKind.Key || !PointerIsOnButton();

        PlayerNew? player = ZibWasHere.zib.player;
        Camera? camera = CameraMain.Camera;
        if (!pointerAims || !player.IsLive() || !camera.IsLive())
            return null;

        return Unit(Input.Mouse.Position - camera.WorldToScreen(player.Transform.Position).XY());
    }

    private Vector2? Unit(Vector2 offset) => offset == Vector2.Zero ? direction : Vector2.Normalize(offset);
}
