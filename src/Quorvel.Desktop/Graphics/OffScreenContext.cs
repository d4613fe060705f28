/*
 * Opens a hidden window solely to own an OpenGL context, and offers its functions through Gl. The
 * order matters: hints come before SDL's video starts, and the context attributes before the
 * window is created. A failed start, window or context throws IOException, which ShaderCheck takes
 * to mean that there is no OpenGL to use.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quorvel.Desktop;

/// <summary>An OpenGL 3.3 context with nothing on screen. On Linux it needs no display either.</summary>
internal sealed unsafe class OffScreenContext : IDisposable
{
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    public OffScreenContext()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        // Otherwise SDL would catch interrupt and terminate signals and turn them into quit
        // events.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        Ensure(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO));

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        window = SDL_CreateWindow("", 16, 16, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        Ensure(window != null);
        context = SDL_GL_CreateContext(window);
        Ensure(context != null);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public void Dispose()
    {
        // Undone in reverse order, as the context depends on the window and the window on the
        // video subsystem.
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void Ensure(bool succeeded)
    {
        if (!succeeded)
            throw new IOException($"Pictures need OpenGL 3.3, which is not available: {SDL_GetError()}");
    }
}
