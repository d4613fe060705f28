namespace Quorvel.Engine;

/// <summary>Draws a sprite with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public Rgba Colour { get; set; } = Rgba.White;
    public bool FlipX { get; set; }

    /// <summary>The size to fill, in units; an axis left at 0 keeps the sprite's own.</summary>
    public Vector2 Size { get; set; }

    /// <summary>How it fills <see cref="Size"/>. Art with no borders simply stretches when sliced.</summary>
    public SpriteMode Mode { get; set; } = SpriteMode.Sliced;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour with { A = value };
    }

    protected override Bounds LocalBounds
    {
        get
        {
            var area = UnflippedArea;
            return Bounds.Around(area.Centre * Flip.XY(), area.Size);
        }
    }

    private Vector3 Flip => new(FlipX ? -1 : 1, 1, 1);

    private Rect UnflippedArea
    {
        get
        {
            if (Sprite == null)
                return default;
            var size = new Vector2(Size.X > 0 ? Size.X : Sprite.Size.X, Size.Y > 0 ? Size.Y : Sprite.Size.Y);
            return new Rect(-size.X * Sprite.Pivot.X, -size.Y * Sprite.Pivot.Y, size.X, size.Y);
        }
    }

    protected override void Draw(DrawList list)
    {
        if (Sprite == null || Colour.A <= 0)
            return;

        if (FlipX)
            list.Matrix = Matrix4x4.CreateScale(Flip) * list.Matrix;
        list.Sprite(
            Sprite,
            UnflippedArea,
            Colour,
            Size == default ? SpriteMode.Stretched : Mode,
            1 / Sprite.PixelsPerUnit
        );
    }
}
