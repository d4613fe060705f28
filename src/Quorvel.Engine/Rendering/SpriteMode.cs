namespace Quorvel.Engine;

/// <summary>How a sprite fills an area of another size. Sliced and tiled sprites keep their borders.</summary>
public enum SpriteMode
{
    Stretched,
    Sliced,

    /// <summary>The middle repeats a whole number of times, squeezed a little to fit.</summary>
    Tiled,
}
