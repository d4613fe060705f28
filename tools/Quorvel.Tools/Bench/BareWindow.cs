/*
 * Run opens a window with an OpenGL 3.3 context, shows one picture, notes the time, then measures
 * frames drawn off screen and prints the figures as one line of JSON. Program, Texture and Film
 * make the GL objects that BareQuads draws with, and need a current context. BareQuads also sizes
 * its arrays by QuadCount.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quorvel.Tools;

/// <summary>
/// `bare`: the least that a game on our libraries does, so that `bench` can set the game beside it on the same
/// machine at the same moment. A window, one shader, one texture, 2,000 blended quads that move every frame.
/// </summary>
internal static unsafe class BareWindow
{
    public const int QuadCount = 2000;
    private const int TextureSize = 64;

    /// <summary>
    /// Turns pixels into clip space: on a screen 1280 wide, x = 320 gives 320 / 1280 * 2 - 1 =
    /// -0.5. The locations 0 to 2 must match those BareQuads describes, and the names screen and
    /// art are looked up there as text.
    /// </summary>
    private const string VertexShader = """
        #version 330 core
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 colour;
        uniform vec2 screen;
        out vec2 texel;
        out vec4 tint;
        void main() { gl_Position = vec4(position / screen * 2.0 - 1.0, 0, 1); texel = uv; tint = colour; }
        """;

    /// <summary>
    /// Texture and tint both carry alpha in their colours, so a plain product stays premultiplied
    /// for the blending.
    /// </summary>
    private const string FragmentShader = """
        #version 330 core
        in vec2 texel;
        in vec4 tint;
        uniform sampler2D art;
        out vec4 colour;
        void main() { colour = texture(art, texel) * tint; }
        """;

    public static int Run(string[] words)
    {
        if (words.Length > 0)
            throw new UsageException("Usage: bare");

        var size = FrameMeter.Size;
        // Run has no event loop to notice a quit event, so SDL must not turn an interrupt into
        // one. The hint has to come before the start of SDL.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new IOException($"No display: {SDL_GetError()}");
        // Context attributes count only if set before the window and context are made.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        // The quads are flat and drawn in order, so no depth buffer is asked for.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = SDL_CreateWindow("bare", size.Width, size.Height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        // A failed window also leaves the context null, so one check covers both.
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new IOException($"No OpenGL 3.3: {SDL_GetError()}");

        // GL functions are looked up through the context, which SDL made current when it created
        // it.
        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        var quads = BareQuads.Make(gl, size);
        quads.Draw(frame: 0);
        SDL_GL_SwapWindow(window);
        // Read straight after the swap and before any measuring, so the figure covers start-up and
        // one picture only.
        double firstPicture = StartClock.Milliseconds;

        // Then as bench draws the game: into a texture of the same size, waiting for each frame to finish.
        var frames = FrameMeter.Measure(quads.DrawAndFinish);

        // BenchCommand looks up first_picture_ms, frame_p95_ms and resident_mb by these names for
        // its ratios, so a renaming must be made there too.
        JsonObject figures = new()
        {
            ["first_picture_ms"] = Math.Round(firstPicture, 1),
            ["frame_p95_ms"] = Math.Round(frames.P95, 3),
            ["frame_cpu_ms"] = Math.Round(frames.Cpu, 3),
            ["resident_mb"] = Math.Round(FrameMeter.ResidentMegabytes, 1),
        };
        Console.WriteLine(figures.ToJsonString());
        // Taken down in reverse order of making, as the context depends on the window and both on
        // the video subsystem.
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        return 0;
    }

    public static uint Program(GL gl)
    {
        uint program = gl.CreateProgram();
        foreach (
            var (type, source) in new[] { (GLEnum.VertexShader, VertexShader), (GLEnum.FragmentShader, FragmentShader) }
        )
        {
            uint shader = gl.CreateShader(type);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
        }
        gl.LinkProgram(program);
        // A shader that did not compile makes the link fail as well, so this one check catches
        // both.
        gl.GetProgram(program, GLEnum.LinkStatus, out int linked);
        return linked != 0 ? program : throw new IOException(gl.GetProgramInfoLog(program));
    }

    /// <summary>A soft disc, premultiplied, as the game's art is.</summary>
    public static uint Texture(GL gl)
    {
        var pixels = new byte[TextureSize * TextureSize * 4];
        for (int y = 0; y < TextureSize; y++)
        for (int x = 0; x < TextureSize; x++)
        {
            // Measured from the pixel's middle, as a share of the radius. Pixel (32, 32) is about
            // 0.022 from the centre and gets alpha 249; pixel (0, 0) is about 1.39 away, and the
            // clamp makes it 0.
            float distance = Vector2.Distance(new(x + 0.5f, y + 0.5f), new(TextureSize / 2f)) / (TextureSize / 2f);
            byte alpha = (byte)(255 * Math.Clamp(1 - distance, 0, 1));
            pixels.AsSpan((y * TextureSize + x) * 4, 4).Fill(alpha);
        }
        uint texture = gl.GenTexture();
        gl.BindTexture(GLEnum.Texture2D, texture);
        // The default filter expects smaller mipmap levels, and only level 0 is uploaded; without
        // this the texture would be incomplete and not sample properly.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexImage2D<byte>(
            GLEnum.Texture2D,
            0,
            InternalFormat.Rgba8,
            TextureSize,
            TextureSize,
            0,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            pixels
        );
        return texture;
    }

    /// <summary>
    /// Returns the framebuffer, not its texture, and leaves it bound, which is why BareQuads.Make
    /// binds the window again. The pixels are undefined until a draw clears them.
    /// </summary>
    public static uint Film(GL gl, Resolution size)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(GLEnum.Texture2D, texture);
        gl.TexImage2D(
            GLEnum.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)size.Width,
            (uint)size.Height,
            0,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            null
        );
        uint framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, texture, 0);
        return framebuffer;
    }
}
