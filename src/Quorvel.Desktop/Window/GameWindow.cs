using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quorvel.Desktop;

/// <summary>The window and its OpenGL context. It keeps the engine's <see cref="Display"/> true to itself.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    public const string Title = "Quorvel";

    private const string IconArt = "Icon";
    private const int IconSize = 128;
    private const SDL_InitFlags Subsystems = SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_GAMEPAD;

    private readonly Display display;
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    // Drawn on a worker: the first picture does not wait for the icon.
    private Task<byte[]>? icon;

    /// <exception cref="NoDisplayException">There is no display, or it has no OpenGL 3.3.</exception>
    public GameWindow(Display display, WindowOptions options)
    {
        this.display = display;
        StartSystem();
        const SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window = SDL_CreateWindow(Title, WindowOptions.DefaultSize.Width, WindowOptions.DefaultSize.Height, flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new NoDisplayException(
                $"{Title} needs OpenGL 3.3, which this machine does not offer ({SDL_GetError()})."
            );

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        var art = (VectorTexture)Assets.Load<Sprite>(IconArt).Texture;
        icon = Task.Run(() => art.ToPixels(IconSize, IconSize));
        Apply(options);
        SDL_ShowWindow(window);
        SDL_SyncWindow(window);
        Sync();
    }

    public GL Gl { get; }
    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public static void Sleep(double seconds) => SDL_DelayNS((ulong)(seconds * 1e9));

    /// <summary>Tells the engine the window's size, and gives the game the pointer and the wakeful screen it asks for.</summary>
    public void Sync()
    {
        if (icon is { IsCompleted: true })
        {
            SetIcon(icon.Result);
            icon = null;
        }
        int width,
            height;
        if (SDL_GetWindowSizeInPixels(window, &width, &height) && width > 0 && height > 0 && !IsMinimised)
            (display.Width, display.Height, display.IsFullScreen) = (
                width,
                height,
                Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN)
            );
        ListModes();

        if (display.CursorVisible != SDL_CursorVisible())
            _ = display.CursorVisible ? SDL_ShowCursor() : SDL_HideCursor();
        if (display.NeverSleeps == SDL_ScreenSaverEnabled())
            _ = display.NeverSleeps ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>Makes the context current on the calling thread, or on none; a thread holds it only between the two.</summary>
    public bool HoldContext(bool holds) => SDL_GL_MakeCurrent(window, holds ? context : null);

    /// <summary>From the system's window coordinates to the engine's pixels, which count upwards.</summary>
    public Vector2 ToPixels(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(window);
        return new Vector2(x * density, display.Height - y * density);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(Subsystems);
    }

    private static void StartSystem()
    {
        // A finger is not also a click, nor a click a finger.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        if (!SDL_InitSubSystem(Subsystems))
            throw new NoDisplayException($"{Title} needs a display and found none ({SDL_GetError()}).");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window) & flag) != 0;

    private void SetIcon(byte[] art)
    {
        fixed (byte* pixels = art)
        {
            SDL_Surface* icon = SDL_CreateSurfaceFrom(
                IconSize,
                IconSize,
                SDL_PIXELFORMAT_RGBA32,
                (nint)pixels,
                IconSize * 4
            );
            SDL_FlipSurface(icon, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(window, icon);
            SDL_DestroySurface(icon);
        }
    }
}
