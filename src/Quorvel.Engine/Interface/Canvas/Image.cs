namespace Quorvel.Engine;

/// <summary>A sprite, or without one plain colour. A rectangle that content leaves with no size takes the sprite's.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public SpriteMode Mode { get; set; }

    internal override void Draw(DrawList list, Rect area, Rgba colour)
    {
        if (Sprite is null)
            list.Quad(null, area, colour);
        else
            list.Sprite(Sprite, area, colour, Mode, pixelSize: 1);
    }

    protected override void OnBuilt()
    {
        if (
            RectTransform.Size == Vector2.Zero
            && RectTransform.AnchorMin == RectTransform.AnchorMax
            && Sprite is not null
        )
            RectTransform.Size = Sprite.Rect.Size;
    }
}
