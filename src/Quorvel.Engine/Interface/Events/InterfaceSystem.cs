/*
 * Drives the interface from the tick's input: SendEvents moves the mouse's pointer, then one
 * pointer for each finger, and last lets keys and pads navigate. HitAt finds the object under a
 * point across the screen canvases, and the Pointer objects turn that into hover, press, drag and
 * click events. Each pointer is moved before it is pressed or released, because those steps act on
 * what it hovers over.
 */
namespace Quorvel.Engine;

/// <summary>One run's canvases, and the pointers that play on them.</summary>
internal sealed partial class InterfaceSystem
{
    private readonly Pointer mouse = new();
    private readonly Dictionary<int, Pointer> fingers = [];
    private readonly Stack<Pointer> spareFingers = [];
    private (int Width, int Height) screen;
    private bool mouseIsLost;

    public List<Canvas> Canvases { get; } = [];
    public string Language { get; set; } = "";

    public void SendEvents()
    {
        FollowMouse();
        for (int i = 0; i < Input.Fingers.Count; i++)
            Follow(Input.Fingers[i]);
        Navigate();
    }

    public void Arrange()
    {
        foreach (var canvas in Canvases)
            canvas.Arrange();
    }

    /// <summary>
    /// Since the comparison lets equals through, the later of two hit canvases with the same rank
    /// and order wins.
    /// </summary>
    private SceneObject? HitAt(Vector2 point)
    {
        (SceneObject? Hit, (int, int) Order) top = (null, (int.MinValue, 0));
        foreach (var canvas in Canvases)
            if (
                canvas.IsOverlay
                && (canvas.SortingRank, canvas.SortingOrder).CompareTo(top.Order) >= 0
                && canvas.HitAt(point) is { } hit
            )
                top = (hit, (canvas.SortingRank, canvas.SortingOrder));
        return top.Hit;
    }

    /// <summary>
    /// The stored screen size starts at (0, 0), so the first real size also marks the mouse as lost
    /// until it moves or is pressed.
    /// </summary>
    private void FollowMouse()
    {
        var button = Input.Mouse[MouseControl.LeftButton];
        if (screen != (Screen.Width, Screen.Height))
            (screen, mouseIsLost) = ((Screen.Width, Screen.Height), true);
        // A window that changes size moves away from a resting pointer, and the system says where it is only once it moves.
        mouseIsLost &= Input.Mouse.Delta == Vector2.Zero && !button.IsPressed;

        // A held button keeps the mouse in play, so pressing a key in the middle of a drag does
        // not withdraw it.
        if (!mouseIsLost && (Input.DeviceInUse == DeviceKind.Mouse || button.IsPressed))
            mouse.MoveTo(Input.Mouse.Position, HitAt(Input.Mouse.Position));
        else
            WithdrawMouse();

        // Release runs in every tick with the button up. That is harmless, as the first one clears
        // the targets, and only the tick of the release may click.
        if (button.WasPressed)
            mouse.Press();
        else if (!button.IsPressed)
            mouse.Release(mayClick: button.WasReleased);
        if (Input.Mouse.Scroll != 0)
            mouse.Scroll(Input.Mouse.Scroll);
    }

    /// <summary>A resting mouse hovers over nothing while keys or a pad are in use, and they go on from its selection.</summary>
    private void WithdrawMouse()
    {
        isSelectionHeld = true;
        mouse.Hover(null);
        isSelectionHeld = false;
    }

    /// <summary>
    /// A lifted finger's pointer is reused under another id. Release has cleared its drag target by
    /// then, so the jump to the new finger's position sends no drag. A finger lifted in any phase
    /// but Ended gets its release without a click.
    /// </summary>
    private void Follow(Finger finger)
    {
        if (!fingers.TryGetValue(finger.Id, out var pointer))
            fingers[finger.Id] = pointer = spareFingers.TryPop(out var spare) ? spare : new Pointer();

        pointer.MoveTo(finger.Position, HitAt(finger.Position));
        if (finger.Phase == FingerPhase.Began)
            pointer.Press();
        if (!finger.IsLifted)
            return;

        pointer.Release(mayClick: finger.Phase == FingerPhase.Ended);
        pointer.Hover(null);
        fingers.Remove(finger.Id);
        spareFingers.Push(pointer);
    }
}
