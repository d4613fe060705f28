namespace Quorvel.Game;

/// <summary>A stick that is dragged about inside a panel. The panel's pivot must be one of its corners.</summary>
public sealed class Script_Joystick : Component, IPressHandler, IDragHandler
{
    private const float KnobTravel = 1f / 3;

    public Image Joystick = null!;
    public Image Joystick_Space = null!;

    /// <summary>A touch has been seen.</summary>
    public bool haTocadoPantalla;

    /// <summary>Right is x and up is z; no longer than 1.</summary>
    public Vector3 InputDirection { get; private set; }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnPointerUp(PointerEvent pointer) => Tilt(Vector2.Zero);

    public void OnDrag(PointerEvent pointer)
    {
        RectTransform area = Joystick_Space.RectTransform;
        if (!area.Contains(pointer.Position))
            return;

        Vector2 twice = 2 * area.ToLocal(pointer.Position) / area.Rect.Size;
        Tilt((twice + new Vector2(area.Pivot.X == 1 ? 1 : -1, area.Pivot.Y == 1 ? 1 : -1)).ClampLength(1));
    }

    protected override void Update() => haTocadoPantalla |= Input.Fingers.Count > 0;

    private void Tilt(Vector2 tilt)
    {
        InputDirection = new Vector3(tilt.X, 0, tilt.Y);
        Joystick.RectTransform.AnchoredPosition = tilt * Joystick_Space.RectTransform.Rect.Size * KnobTravel;
    }
}
