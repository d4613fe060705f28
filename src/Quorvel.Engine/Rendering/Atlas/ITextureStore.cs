namespace Quorvel.Engine;

/// <summary>A display's video memory, as the <see cref="Atlas"/> uses it. Rows run from the bottom up.</summary>
public interface ITextureStore
{
    uint Create(int width, int height, PixelFormat format, bool repeats);

    void Write(uint texture, int x, int y, int width, int height, PixelFormat format, ReadOnlySpan<byte> pixels);

    void Delete(uint texture);
}
