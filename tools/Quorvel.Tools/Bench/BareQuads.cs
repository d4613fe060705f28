/*
 * Make builds the GL objects with BareWindow's helpers, and each Draw then moves the quads on the
 * processor, uploads all their corners and draws them in one call. DrawAndFinish does the same
 * into the film texture and leaves that bound, so a later plain Draw goes there too. The GL
 * context must be current on the calling thread throughout.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quorvel.Tools;

/// <summary>
/// The bare window's picture: textured, tinted, blended quads that drift, uploaded afresh each frame, drawn into a
/// texture of their own. In the bare window's process, or in the game's, beside its frames.
/// </summary>
internal sealed unsafe class BareQuads
{
    private const int Side = 32;

    private readonly GL gl;
    private readonly Resolution size;
    private readonly uint program,
        texture,
        layout,
        vertices,
        film;
    private readonly Corner[] corners = new Corner[BareWindow.QuadCount * 4];
    private readonly Vector2[] homes = new Vector2[BareWindow.QuadCount];
    /// <summary>
    /// One packed tint per quad, with alpha in the top byte: 0x80 is 128 of 255, about half.
    /// </summary>
    private readonly uint[] colours = new uint[BareWindow.QuadCount];

    /// <summary>
    /// GL reads these fields by byte offset, 20 bytes to a corner, so their order and types must
    /// agree with the Describe calls.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Corner(Vector2 position, Vector2 uv, uint colour)
    {
        public readonly Vector2 Position = position;
        public readonly Vector2 Uv = uv;
        public readonly uint Colour = colour;
    }

    private BareQuads(GL gl, Resolution size, uint program, uint texture, uint film)
    {
        (this.gl, this.size, this.program, this.texture, this.film) = (gl, size, program, texture, film);
        // The fixed seed gives the same places and tints in each run, so that timings can be
        // compared.
        var chance = new Random(1);
        for (int i = 0; i < homes.Length; i++)
        {
            homes[i] = new Vector2(chance.NextSingle() * size.Width, chance.NextSingle() * size.Height);
            // Half-transparent and premultiplied.
            colours[i] = 0x80000000 | (uint)chance.Next(0x808080);
        }

        layout = gl.GenVertexArray();
        // The layout must be bound first, because it records the index buffer and the attributes
        // set below.
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices = gl.GenBuffer());
        gl.BindBuffer(GLEnum.ElementArrayBuffer, gl.GenBuffer());
        // Two triangles that share the diagonal from corner 0 to corner 2.
        int[] corner = [0, 1, 2, 0, 2, 3];
        int[] indices = new int[BareWindow.QuadCount * 6];
        // Six indices to a quad, four corners apart: index 8 is in quad 1, so it gives 4 +
        // corner[2] = 6.
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + corner[i % 6];
        gl.BufferData<int>(GLEnum.ElementArrayBuffer, indices, GLEnum.StaticDraw);
        // An attribute remembers the array buffer bound at this moment, so the vertex buffer has
        // to be bound already.
        Describe(0, 2, GLEnum.Float, nameof(Corner.Position));
        Describe(1, 2, GLEnum.Float, nameof(Corner.Uv));
        Describe(2, 4, GLEnum.UnsignedByte, nameof(Corner.Colour));
        // The source is added whole because its colour is already multiplied by alpha.
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
    }

    public static BareQuads Make(GL gl, Resolution size)
    {
        var quads = new BareQuads(gl, size, BareWindow.Program(gl), BareWindow.Texture(gl), BareWindow.Film(gl, size));
        // Its first picture goes to the window.
        gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        return quads;
    }

    /// <summary>Draws a frame into the texture and waits until it is finished, as bench draws the game's.</summary>
    public void DrawAndFinish(int frame)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, film);
        Draw(frame);
        // GL only queues the work; without this wait a timing could end before the drawing does.
        gl.Finish();
    }

    /// <summary>Draws a frame where drawing goes now: the window, at first.</summary>
    public void Draw(int frame)
    {
        Move(frame);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        gl.ClearColor(0.1f, 0.1f, 0.12f, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Enable(GLEnum.Blend);
        gl.UseProgram(program);
        gl.Uniform2(gl.GetUniformLocation(program, "screen"), (float)size.Width, size.Height);
        // Sampler 0 means texture unit 0, the one made active below.
        gl.Uniform1(gl.GetUniformLocation(program, "art"), 0);
        gl.ActiveTexture(GLEnum.Texture0);
        gl.BindTexture(GLEnum.Texture2D, texture);
        gl.BindVertexArray(layout);
        // The array buffer is not the layout's to keep: the game's renderer binds its own.
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        // Giving the whole buffer anew lets the driver use fresh storage instead of waiting for
        // the last frame to be done with the old.
        gl.BufferData<Corner>(GLEnum.ArrayBuffer, corners, GLEnum.StreamDraw);
        gl.DrawElements(GLEnum.Triangles, (uint)BareWindow.QuadCount * 6, GLEnum.UnsignedInt, null);
    }

    private void Move(int frame)
    {
        for (int i = 0; i < homes.Length; i++)
        {
            // Each quad circles its home at a radius of 20 pixels, a little ahead of the quad
            // before it. A full turn takes about 126 frames (2π / 0.05).
            float angle = (frame + i) * 0.05f;
            var min = homes[i] + 20 * new Vector2(MathF.Cos(angle), MathF.Sin(angle)) - new Vector2(Side / 2f);
            var max = min + new Vector2(Side);
            // Corners go round the quad in the order the index pattern expects; swapping two would
            // fold it.
            corners[i * 4] = new(min, Vector2.Zero, colours[i]);
            corners[i * 4 + 1] = new(new(max.X, min.Y), Vector2.UnitX, colours[i]);
            corners[i * 4 + 2] = new(max, Vector2.One, colours[i]);
            corners[i * 4 + 3] = new(new(min.X, max.Y), Vector2.UnitY, colours[i]);
        }
    }

    /// <summary>
    /// Only the byte colours are normalised, so 255 reaches the shader as 1.0 while positions stay
    /// in pixels.
    /// </summary>
    private void Describe(uint location, int count, GLEnum type, string field)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(
            location,
            count,
            type,
            type == GLEnum.UnsignedByte,
            (uint)sizeof(Corner),
            (void*)Marshal.OffsetOf<Corner>(field)
        );
    }
}
