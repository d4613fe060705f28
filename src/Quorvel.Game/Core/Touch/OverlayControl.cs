namespace Quorvel.Game;

/// <summary>Keeps one of the overlay's controls out of sight, and out of the pointer's way, while it is of no use.</summary>
public sealed class OverlayControl : Component
{
    public enum Purpose
    {
        Playing,
        PlayingOrTalking,
        Paused,
    }

    /// <summary>When someone with a mouse sees the control. With keys or a pad alone, nobody does.</summary>
    public enum MouseView
    {
        Never,
        UnderPointer,
        Always,
    }

    private const float FadePerSecond = 6;

    public Purpose purpose;
    public MouseView withMouse;

    private CanvasGroup group = null!;
    private RectTransform rect = null!;

    private bool IsOfUse =>
        purpose switch
        {
            Purpose.Playing => ZibWasHere.zib.opacidad > 0,
            Purpose.PlayingOrTalking => ZibWasHere.zib.opacidadConv > 0,
            _ => MenuPanel.IsPaused,
        };

    /// <summary>Whether a press at this screen point goes to the control.</summary>
    public bool Catches(Vector2 point) => group.BlocksRaycasts && rect.Contains(point);

    protected override void Awake() => (group, rect) = (Require<CanvasGroup>(), Require<RectTransform>());

    protected override void LateUpdate()
    {
        bool byTouch = Input.DeviceInUse == DeviceKind.Touch;
        group.BlocksRaycasts = IsOfUse && (byTouch || withMouse != MouseView.Never);

        bool byMouse =
            Cursor.Visible
            && group.BlocksRaycasts
            && (withMouse == MouseView.Always || rect.Contains(Input.Mouse.Position));
        group.Alpha = Maths.Clamp01(group.Alpha + (byTouch || byMouse ? 1 : -1) * FadePerSecond * Time.RealDelta);
    }
}
