namespace Quorvel.Game;

/// <summary>Moves a panel through the mask above it at a steady speed in real time, and reports each end.</summary>
public sealed class MaskedPanelScroll : Component
{
    public Vector2 scrollSpeed;
    public bool isLooping = true;
    public SceneEvent onEnd = new();

    /// <summary>Counts once in the component's life, not each time it is shown.</summary>
    public float delay = 4;

    private RectTransform panelTransform = null!;
    private RectTransform? maskTransform;
    private bool isActive;
    private float timer;

    public void ResetPosition()
    {
        if (!maskTransform.IsLive())
            return;

        var (panel, mask) = (panelTransform.Rect, maskTransform.Rect);
        var place = panelTransform.AnchoredPosition;
        if (scrollSpeed.X != 0)
            place.X = scrollSpeed.X < 0 ? mask.Width : -panel.Width;
        if (scrollSpeed.Y != 0)
            place.Y = scrollSpeed.Y < 0 ? panel.Height : mask.Y;
        panelTransform.AnchoredPosition = place;
        isActive = true;
    }

    protected override void OnBuilt() => panelTransform = Require<RectTransform>();

    protected override void Start()
    {
        maskTransform = Object.GetComponentInParents<RectMask>() is { } mask
            ? mask.RectTransform
            : throw new ContentException(Object.Origin, "a scrolling panel needs a RectMask above it");
        ResetPosition();
    }

    protected override void Update()
    {
        timer += Time.RealDelta;
        if (!isActive || timer <= delay)
            return;

        var (panel, mask) = (panelTransform.Rect, maskTransform!.Rect);
        var place = panelTransform.AnchoredPosition + scrollSpeed * Time.RealDelta;
        place.X = KeepWithin(place.X, -panel.Width, mask.Width);
        place.Y = KeepWithin(place.Y, mask.Y, panel.Height * Transform.LocalScale.Y);
        panelTransform.AnchoredPosition = place;
    }

    protected override void OnDisable() => ResetPosition();

    private float KeepWithin(float value, float low, float high)
    {
        if (value >= low && value <= high)
            return value;

        isActive = isLooping;
        onEnd.Invoke();
        if (!isLooping)
            return value;
        return value > high ? low : high;
    }
}
