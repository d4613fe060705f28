namespace Quorvel.Engine;

/// <summary>
/// A number from 0 to <see cref="Max"/>, set along a track by a pointer (to a whole number) or stepped with left and
/// right. Code may set any value in range: a stored 85.5 stays 85.5 and is not pushed to 86.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    private const float GraspBeyondTrack = 0.12f;
    private bool isGrasped;

    /// <summary>Raised for every change, also one made by code.</summary>
    public event Action<float>? Changed;

    public float Max { get; set; } = 100;
    public float Step { get; set; } = 1;
    public RectTransform Track { get; set; } = null!;

    /// <summary>Children of the track: the part that is filled, and the knob.</summary>
    public RectTransform? Fill { get; set; }
    public RectTransform? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, Max);
            if (field == value)
                return;
            field = value;
            ShowValue();
            Changed?.Invoke(value);
        }
    }

    public override void OnMove(MoveDirection direction)
    {
        if (direction is MoveDirection.Left or MoveDirection.Right)
            Value += direction == MoveDirection.Left ? -Step : Step;
        else
            base.OnMove(direction);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        // The item may be a whole row, and a press on its label must not send the value to 0.
        isGrasped = FractionAt(pointer) is >= -GraspBeyondTrack and <= 1 + GraspBeyondTrack;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (isGrasped && IsUsable)
            Value = MathF.Round(FractionAt(pointer) * Max);
    }

    protected override void OnBuilt()
    {
        if (Track is null)
            throw new ContentException(Object.Origin, "a Slider needs a track");
        ShowValue();
    }

    private float FractionAt(PointerEvent pointer) =>
        (Track.ToLocal(pointer.Position).X - Track.Rect.X) / Track.Rect.Width;

    private void ShowValue()
    {
        float fraction = Value / Max;
        Fill?.AnchorMax = Fill.AnchorMax with { X = fraction };
        Handle?.Anchor = Handle.Anchor with { X = fraction };
    }
}
