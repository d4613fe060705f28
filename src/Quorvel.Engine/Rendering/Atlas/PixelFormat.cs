namespace Quorvel.Engine;

public enum PixelFormat
{
    /// <summary>Four premultiplied bytes.</summary>
    Rgba,
    Alpha,
    RgbaFloat,
}
