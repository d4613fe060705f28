using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>A vertex as the graphics card takes it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public const int ValueCount = 12;

    public Vector3 Position;

    /// <summary>Coordinates in the texture, and the same place in the atlas.</summary>
    public Vector2 Uv,
        AtlasUv;

    /// <summary>The place on the object, for patterns that must stay even however the art is sliced or tiled.</summary>
    public Vector2 Local;

    /// <summary>What the texture's white and its black become, as RGBA bytes.</summary>
    public uint Light,
        Dark;

    public VertexValues Values;

    [InlineArray(ValueCount)]
    public struct VertexValues
    {
        private float first;
    }
}
