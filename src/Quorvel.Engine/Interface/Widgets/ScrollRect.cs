namespace Quorvel.Engine;

/// <summary>A view onto taller content, which hangs from the view's top edge by its own and is moved by drag or wheel.</summary>
public sealed class ScrollRect : Component, IDragHandler, IScrollHandler
{
    private const float UnitsPerNotch = 80;

    public RectTransform Content { get; set; } = null!;
    public RectTransform Viewport => field ??= Require<RectTransform>();

    /// <summary>How much taller the content is than the view; never below 0.</summary>
    public float Range => MathF.Max(0, Content.Rect.Height - Viewport.Rect.Height);

    /// <summary>1 at the top and 0 at the bottom. Content that fits is always at the top.</summary>
    public float NormalisedPosition
    {
        get => Range > 0 ? 1 - Offset / Range : 1;
        set => Offset = (1 - value) * Range;
    }

    private float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, Range) };
    }

    public void OnDrag(PointerEvent pointer) => Offset += pointer.Delta.Y / Transform.Scale.Y;

    public void OnScroll(PointerEvent pointer) => Offset -= pointer.Delta.Y * UnitsPerNotch;

    protected override void OnBuilt()
    {
        if (Content is null)
            throw new ContentException(Object.Origin, "a ScrollRect needs content");
    }
}
