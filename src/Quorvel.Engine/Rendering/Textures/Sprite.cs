namespace Quorvel.Engine;

/// <summary>A texture with a size in the world, a pivot and nine-slice borders.</summary>
public sealed class Sprite(Texture texture, Vector2 pivot, Vector4 border = default)
{
    public const float PixelsPerUnit = 100;

    public Texture Texture { get; } = texture;

    /// <summary>The point that sits on the object, from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 Pivot { get; } = pivot;

    /// <summary>Nine-slice borders in pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; } = border;

    /// <summary>Its rectangle in its texture, in pixels. Packing into the atlas happens later and unseen.</summary>
    public Rect Rect => new(0, 0, Texture.Width, Texture.Height);

    /// <summary>Its natural size in world units.</summary>
    public Vector2 Size { get; } = new Vector2(texture.Width, texture.Height) / PixelsPerUnit;
}
