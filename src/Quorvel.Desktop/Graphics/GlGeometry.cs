/*
 * Keeps one vertex array with a vertex buffer and an index buffer, and draws triangles from them.
 * The constructor records the layout of Vertex once; Upload then replaces the contents of both
 * buffers, and Draw picks a run of the indices last uploaded, so an upload has to come first. Both
 * bind the vertex array themselves, so instances can take turns in one context.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quorvel.Desktop;

/// <summary>Vertices and indices on the graphics card.</summary>
internal sealed unsafe class GlGeometry
{
    private readonly GL gl;
    private readonly uint layout,
        vertexBuffer;

    public GlGeometry(GL gl)
    {
        this.gl = gl;
        layout = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        // The vertex array remembers its index buffer, so binding the layout brings it back and
        // its name need not be kept. The ArrayBuffer binding is not remembered that way, which is
        // why Upload binds it again.
        gl.BindBuffer(GLEnum.ElementArrayBuffer, gl.GenBuffer());

        Describe(0, 3, GLEnum.Float, nameof(Vertex.Position));
        Describe(1, 4, GLEnum.Float, nameof(Vertex.Uv));
        Describe(2, 2, GLEnum.Float, nameof(Vertex.Local));
        Describe(3, 4, GLEnum.UnsignedByte, nameof(Vertex.Light));
        Describe(4, 4, GLEnum.UnsignedByte, nameof(Vertex.Dark));
        for (uint i = 0; i < Vertex.ValueCount / 4; i++)
            Describe(5 + i, 4, GLEnum.Float, nameof(Vertex.Values), (int)i * sizeof(Vector4));
    }

    /// <summary>One triangle that covers the whole target.</summary>
    public static GlGeometry Cover(GL gl)
    {
        var cover = new GlGeometry(gl);
        // Position is uv * 2 - 1, so the corners land at (-1, -1), (3, -1) and (-1, 3). The target
        // spans -1 to 1, where uv runs from 0 to 1.
        cover.Upload([At(new(0, 0)), At(new(2, 0)), At(new(0, 2))], [0, 1, 2]);
        return cover;

        static Vertex At(Vector2 uv) =>
            new()
            {
                Position = new Vector3(uv * 2 - Vector2.One, 0),
                Uv = uv,
                AtlasUv = uv,
                Local = uv,
                Light = uint.MaxValue,
            };
    }

    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) => Upload(vertices, [], indices);

    /// <summary>Two runs of vertices, counted as one: the indices of the second start where the first ends.</summary>
    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<Vertex> more, ReadOnlySpan<int> indices)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        gl.BufferData(
            GLEnum.ArrayBuffer,
            (nuint)((vertices.Length + more.Length) * sizeof(Vertex)),
            null,
            GLEnum.StreamDraw
        );
        gl.BufferSubData(GLEnum.ArrayBuffer, 0, vertices);
        // Index vertices.Length therefore means the first vertex of the second run.
        gl.BufferSubData(GLEnum.ArrayBuffer, vertices.Length * sizeof(Vertex), more);
        gl.BufferData(GLEnum.ElementArrayBuffer, indices, GLEnum.StreamDraw);
    }

    public void Draw(int firstIndex, int count)
    {
        gl.BindVertexArray(layout);
        // With an index buffer bound, the pointer is an offset in bytes: first index 6 becomes 24.
        gl.DrawElements(GLEnum.Triangles, (uint)count, GLEnum.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    private void Describe(uint location, int size, GLEnum type, string field, int skip = 0)
    {
        gl.EnableVertexAttribArray(location);
        // Bytes are normalised, so 255 reaches the shader as 1.0; floats arrive unchanged.
        gl.VertexAttribPointer(
            location,
            size,
            type,
            type == GLEnum.UnsignedByte,
            (uint)sizeof(Vertex),
            (void*)(Marshal.OffsetOf<Vertex>(field) + skip)
        );
    }
}
