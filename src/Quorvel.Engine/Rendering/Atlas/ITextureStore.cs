namespace Quorvel.Engine;

/// <summary>A display's video memory, as the <see cref="Atlas"/> uses it. Rows run from the bottom up.</summary>
public interface ITextureStore
{
    uint Create(int width, int height, PixelFormat format, bool repeats);

    void Write(uint texture, int x, int y, int width, int height, PixelFormat format, ReadOnlySpan<byte> pixels);

    /// <summary>Copies the lower left <paramref name="width"/> x <paramref name="height"/> pixels of one texture into another.</summary>
    void Copy(uint from, uint to, int width, int height);

    void Delete(uint texture);
}
