namespace Quorvel.Engine;

/// <summary>Triangles in an object's space. After changing vertices in place, assign the array again.</summary>
public sealed class Mesh
{
    public Vector3[] Vertices
    {
        get;
        set
        {
            field = value;
            Vector3 min = value.Length > 0 ? value[0] : default,
                max = min;
            foreach (var vertex in value)
                (min, max) = (Vector3.Min(min, vertex), Vector3.Max(max, vertex));
            (Centre, Size) = ((min + max) / 2, max - min);
        }
    } = [];

    /// <summary>Three indices into the vertices for each triangle, in either winding.</summary>
    public int[] Triangles { get; set; } = [];

    /// <summary>One for each vertex, or none. Beyond 0..1 the texture repeats.</summary>
    public Vector2[] Uvs { get; set; } = [];

    /// <summary>One for each vertex, or none for white.</summary>
    public Rgba[] Colours { get; set; } = [];

    /// <summary>The middle and the size of the box around the vertices.</summary>
    public Vector3 Centre { get; private set; }
    public Vector3 Size { get; private set; }

    /// <summary>A rectangle about the origin, cut into cells, showing its texture once.</summary>
    public static Mesh Grid(Vector2 size, int columns = 1, int rows = 1)
    {
        int stride = columns + 1;
        var uvs = new Vector2[stride * (rows + 1)];
        var triangles = new List<int>();
        for (int i = 0; i < uvs.Length; i++)
        {
            var (row, column) = Math.DivRem(i, stride);
            uvs[i] = new Vector2((float)column / columns, (float)row / rows);
            if (row < rows && column < columns)
                triangles.AddRange([i, i + 1, i + stride + 1, i, i + stride + 1, i + stride]);
        }
        return new Mesh
        {
            Vertices = Array.ConvertAll(uvs, uv => new Vector3((uv - new Vector2(0.5f)) * size, 0)),
            Triangles = [.. triangles],
            Uvs = uvs,
        };
    }
}
