using Silk.NET.OpenGL;

namespace Quorvel.Desktop;

/// <summary>Draws the engine's draw list with OpenGL 3.3. What it allocates there goes with the context.</summary>
public sealed class GlRenderer
{
    private readonly GL gl;
    private readonly GlTextures textures;
    private readonly Atlas atlas;
    private readonly Batcher batcher;
    private readonly GlGeometry geometry,
        cover;
    private readonly Dictionary<string, GlProgram> programs = new(ReferenceEqualityComparer.Instance),
        leaningPrograms = new(ReferenceEqualityComparer.Instance);

    // Image effects pass the picture back and forth between these.
    private readonly RenderTexture?[] scratch = new RenderTexture?[2];
    private Scene? shown;

    /// <param name="gl">Its context must be current on the calling thread, now and for every frame.</param>
    /// <param name="isExact">See <see cref="Atlas.IsExact"/>.</param>
    public GlRenderer(GL gl, bool isExact = false)
    {
        NativeHeap.Configure();
        this.gl = gl;
        textures = new GlTextures(gl);
        atlas = new Atlas(textures) { IsExact = isExact };
        batcher = new Batcher(atlas);
        geometry = new GlGeometry(gl);
        cover = GlGeometry.Cover(gl);
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
    }

    /// <summary>
    /// Makes ahead what every first frame needs: the page that small pictures share, and the plain shader. The
    /// software renderer clears a page's memory and compiles a shader in tens of milliseconds.
    /// </summary>
    public void Prepare(Vector2 screenSize)
    {
        atlas.Prepare(screenSize);
        var plain = Quorvel.Engine.Shader.Plain;
        if (!programs.ContainsKey(plain.Source))
            programs[plain.Source] = new GlProgram(gl, plain);
    }

    /// <summary>How many draw calls the last frame took.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>What the last frame drew, besides its image effects.</summary>
    public ReadOnlySpan<Batch> Batches => batcher.Latest;

    /// <summary>What the batches' indices count in: the draw list's vertices, then <see cref="ExtraVertices"/>.</summary>
    public ReadOnlySpan<int> Indices => batcher.Indices;

    /// <summary>Parts of the draw list's quads that the last frame drew besides them.</summary>
    public ReadOnlySpan<Vertex> ExtraVertices => batcher.Extra;

    /// <summary>Draws the latest tick's picture; <paramref name="screen"/> stands in for the window.</summary>
    public void Draw(Drawing drawing, RenderTexture? screen = null)
    {
        var list = drawing.List;
        var batches = batcher.Build(drawing);
        geometry.Upload(list.Vertices, batcher.Extra, batcher.Indices);
        DrawCalls = 0;

        // The atlas has just let go of the last room's pictures.
        if (drawing.Scene != shown)
            NativeHeap.ReturnFreedSoon();
        shown = drawing.Scene;

        int next = 0;
        for (int index = 0; index < list.Passes.Length; index++)
        {
            var pass = list.Passes[index];
            var target = pass.Target ?? screen;
            Begin(pass, pass.EffectCount > 0 ? Scratch(0, pass.Size) : target);
            for (; next < batches.Length && batches[next].Pass == index; next++)
                DrawBatch(list, pass, batches[next]);
            gl.Disable(GLEnum.ScissorTest);
            ApplyEffects(list, pass, target);
        }
    }

    /// <summary>Makes a texture, or the window, the target of drawing and reading.</summary>
    internal void Bind(RenderTexture? target) =>
        gl.BindFramebuffer(GLEnum.Framebuffer, target == null ? 0 : textures.FramebufferOf(atlas.HandleOf(target)));

    private void Begin(in Pass pass, RenderTexture? target)
    {
        Bind(target);
        gl.Viewport(0, 0, (uint)pass.Size.X, (uint)pass.Size.Y);
        gl.Enable(GLEnum.Blend);
        if (!pass.Clears)
            return;

        gl.ClearColor(pass.Background.R, pass.Background.G, pass.Background.B, pass.Background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void DrawBatch(DrawList list, in Pass pass, in Batch batch)
    {
        var style = list.Styles[batch.Style];
        if (style.Clip is { } clip)
        {
            Vector2 min = Vector2.Round(clip.Min),
                size = Vector2.Max(Vector2.Round(clip.Max) - min, Vector2.Zero);
            gl.Enable(GLEnum.ScissorTest);
            gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
        }
        else
            gl.Disable(GLEnum.ScissorTest);

        Use(
            list,
            batch.IsBlank ? Quorvel.Engine.Shader.Blank : style.Shader,
            batch.Leans,
            style,
            pass,
            pass.ViewProjection,
            batch.Texture
        );
        geometry.Draw(batch.FirstIndex, batch.IndexCount);
        DrawCalls++;
    }

    private void ApplyEffects(DrawList list, in Pass pass, RenderTexture? target)
    {
        gl.Disable(GLEnum.Blend);
        for (int i = 0; i < pass.EffectCount; i++)
        {
            Bind(i == pass.EffectCount - 1 ? target : Scratch(i + 1, pass.Size));
            Use(
                list,
                list.Styles[pass.FirstEffect + i].Shader,
                leans: false,
                list.Styles[pass.FirstEffect + i],
                pass,
                Matrix4x4.Identity,
                atlas.HandleOf(Scratch(i, pass.Size))
            );
            cover.Draw(0, 3);
            DrawCalls++;
        }
    }

    private void Use(
        DrawList list,
        Quorvel.Engine.Shader shader,
        bool leans,
        in Style style,
        in Pass pass,
        Matrix4x4 matrix,
        uint texture
    )
    {
        var made = leans ? leaningPrograms : programs;
        if (!made.TryGetValue(shader.Source, out var program))
            made[shader.Source] = program = new GlProgram(gl, shader, leans);
        program.Use(pass, matrix, list.UniformsOf(style), textures, atlas);
        textures.Bind(0, texture);
    }

    private RenderTexture Scratch(int step, Vector2 size)
    {
        ref var texture = ref scratch[step % scratch.Length];
        if (texture == null || new Vector2(texture.Width, texture.Height) != size)
        {
            texture?.Release();
            texture = new RenderTexture((int)size.X, (int)size.Y);
        }
        return texture;
    }
}
