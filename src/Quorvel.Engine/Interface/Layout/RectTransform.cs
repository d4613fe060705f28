namespace Quorvel.Engine;

/// <summary>
/// A rectangle hung on its parent's. An object's authored place (`at`) is its <see cref="AnchoredPosition"/>; moving
/// its <see cref="Transform"/> moves the rectangle too.
/// </summary>
public sealed class RectTransform : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    // The part of the transform's local position that comes from the anchors.
    private Vector2 anchorPoint;

    /// <summary>Fractions of the parent's rectangle. Anchors that lie apart make the rectangle stretch with it.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;
    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>Sets both anchors.</summary>
    public Vector2 Anchor
    {
        get => (AnchorMin + AnchorMax) / 2;
        set => AnchorMin = AnchorMax = value;
    }

    /// <summary>Whether the anchors span the whole parent.</summary>
    public bool Fills
    {
        get => AnchorMax - AnchorMin == Vector2.One;
        set => (AnchorMin, AnchorMax) = value ? (Vector2.Zero, Vector2.One) : (Middle, Middle);
    }

    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>Added to the span between the anchors.</summary>
    public Vector2 Size { get; set; }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition.XY() - anchorPoint;
        set => Transform.LocalPosition = (value + anchorPoint).WithZ(Transform.LocalPosition.Z);
    }

    /// <summary>The rectangle in its own object's space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = AnchorMin == AnchorMax ? Size : Size + ParentRect.Size * (AnchorMax - AnchorMin);
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>On a screen canvas the world is the screen, so this is in pixels from the lower left.</summary>
    public Vector2 ScreenCentre => Transform.ToWorld(Rect.Centre.WithZ(0)).XY();

    /// <summary>The box between two opposite corners, in the same space as <see cref="ScreenCentre"/>.</summary>
    public Bounds ScreenBounds
    {
        get
        {
            var corner = Transform.ToWorld(Rect.Min.WithZ(0)).XY();
            return new Bounds(corner, corner).Including(Transform.ToWorld(Rect.Max.WithZ(0)).XY());
        }
    }

    internal bool IsFlat => Transform.Scale.X * Transform.Scale.Y == 0;

    private Rect ParentRect => Object.Parent?.GetComponent<RectTransform>()?.Rect ?? default;

    public Vector2 ToLocal(Vector2 screenPoint) => Transform.ToLocal(screenPoint.WithZ(0)).XY();

    public bool Contains(Vector2 screenPoint) => Rect.Contains(ToLocal(screenPoint)) && !IsFlat;

    /// <summary>Keeps the anchored position when the parent's rectangle or the anchors have changed.</summary>
    internal void FollowAnchors()
    {
        var parent = ParentRect;
        var point = parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        Transform.LocalPosition += (point - anchorPoint).WithZ(0);
        anchorPoint = point;
    }
}
