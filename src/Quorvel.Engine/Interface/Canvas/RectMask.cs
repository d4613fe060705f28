namespace Quorvel.Engine;

/// <summary>On a screen canvas, cuts its children's pictures and pointer events to its rectangle.</summary>
public sealed class RectMask : Component
{
    public RectTransform RectTransform => field ??= Require<RectTransform>();

    internal Rect ClipWithin(Rect? outer)
    {
        var (min, max) = RectTransform.ScreenBounds;
        if (outer is { } limit)
            (min, max) = (Vector2.Max(min, limit.Min), Vector2.Min(max, limit.Max));
        var size = Vector2.Max(max - min, Vector2.Zero);
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    protected override void OnBuilt() => _ = RectTransform;
}
