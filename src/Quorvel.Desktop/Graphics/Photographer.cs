using Silk.NET.OpenGL;

namespace Quorvel.Desktop;

/// <summary>Takes pictures of the running game with no window. Use it from the thread that made it.</summary>
public sealed class Photographer : IDisposable
{
    private readonly OffScreenContext context = new();
    private RenderTexture? film;

    /// <param name="isExact">Waits for all art at full sharpness; false draws as the window does.</param>
    public Photographer(bool isExact = true) => Renderer = new GlRenderer(context.Gl, isExact);

    public GlRenderer Renderer { get; }

    /// <summary>The context it draws with, for a tool that draws something else beside the game.</summary>
    public GL Gl => context.Gl;

    /// <summary>Draws the latest tick at the display's size, and waits until the frame is finished.</summary>
    public void Draw()
    {
        if (film is not { FitsScreen: true })
        {
            film?.Release();
            film = new RenderTexture(Screen.Width, Screen.Height);
        }
        Renderer.Draw(Runtime.Current.Drawing, film);
        context.Gl.Finish();
    }

    public Picture Take()
    {
        Draw();
        byte[] pixels = new byte[film!.Width * film.Height * 4];
        Renderer.Bind(film);
        context.Gl.ReadPixels(
            0,
            0,
            (uint)film.Width,
            (uint)film.Height,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            pixels.AsSpan()
        );
        return new Picture(film.Width, film.Height, pixels);
    }

    public void Dispose() => context.Dispose();
}
