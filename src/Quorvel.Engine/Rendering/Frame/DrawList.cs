using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>
/// Everything one frame shows, in drawing order. Renderers add shapes to it; a display draws it.
/// Before each renderer draws, the list takes on that renderer's matrix, material, values and look.
/// </summary>
public sealed partial class DrawList(ShaderValues globals)
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<Piece> pieces = [];
    private readonly List<Style> styles = [];
    private readonly List<ShaderValue> uniforms = [];
    private readonly List<Pass> passes = [];

    private Vertex.VertexValues vertexValues;
    private Vector4 tiling;
    private Tint tint;
    private Piece piece;

    /// <summary>Takes the shapes that follow to the world; in the overlay, to pixels from the lower left.</summary>
    public Matrix4x4 Matrix { get; set; }

    /// <summary>Cuts the shapes that follow to a rectangle of the screen, in pixels from the lower left.</summary>
    public Rect? Clip
    {
        get => styles[^1].Clip;
        set
        {
            if (value != Clip)
                styles.Add(styles[^1] with { Clip = value });
        }
    }

    public ReadOnlySpan<Pass> Passes => CollectionsMarshal.AsSpan(passes);
    public ReadOnlySpan<Style> Styles => CollectionsMarshal.AsSpan(styles);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    internal ReadOnlySpan<Piece> Pieces => CollectionsMarshal.AsSpan(pieces);

    /// <summary>The values of a style's uniforms, in the order its shader lists them.</summary>
    public ReadOnlySpan<ShaderValue> UniformsOf(in Style style) =>
        CollectionsMarshal.AsSpan(uniforms).Slice(style.FirstUniform, style.Shader.Uniforms.Count);

    /// <summary>Sets how the shapes that follow are shaded, and lifts the clip.</summary>
    public void Use(Material material, ShaderValues? values = null, Look look = Look.Plain, float shade = 0)
    {
        tint = new Tint(look, shade, material.Colour.ToVector4(), passes[^1].Background.ToVector4());
        tiling = material.Tiling;
        GatherVertexValues(material, values);

        var style = GatherStyle(material, values);
        if (styles.Count > 0 && IsSame(styles[^1], style))
            CollectionsMarshal.SetCount(uniforms, style.FirstUniform);
        else
            styles.Add(style);
    }

    internal void Clear()
    {
        vertices.Clear();
        indices.Clear();
        pieces.Clear();
        styles.Clear();
        uniforms.Clear();
        passes.Clear();
    }

    internal void BeginPass(Pass pass) => passes.Add(pass with { FirstPiece = pieces.Count });

    /// <summary>Sends the current pass's picture through a material. Comes after the pass's shapes.</summary>
    internal void AddEffect(Material material)
    {
        ref var pass = ref CollectionsMarshal.AsSpan(passes)[^1];
        if (pass.EffectCount++ == 0)
            pass.FirstEffect = styles.Count;
        styles.Add(GatherStyle(material, null));
    }

    internal bool IsSame(in Style a, in Style b) =>
        ReferenceEquals(a.Shader.Source, b.Shader.Source)
        && a.Clip == b.Clip
        && UniformsOf(a).SequenceEqual(UniformsOf(b));

    private Style GatherStyle(Material material, ShaderValues? values)
    {
        var style = new Style(material.Shader, uniforms.Count, null);
        for (int i = 0; i < material.Shader.Uniforms.Count; i++)
            uniforms.Add(ValueOf(material.Shader.Uniforms[i], material, values));
        return style;
    }

    private void GatherVertexValues(Material material, ShaderValues? values)
    {
        int next = 0;
        foreach (var property in material.Shader.VertexValues)
        {
            var numbers = ValueOf(property, material, values).Numbers;
            for (int i = 0; i < property.Size; i++)
                vertexValues[next++] = numbers[i];
        }
    }

    private ShaderValue ValueOf(ShaderProperty property, Material material, ShaderValues? values)
    {
        if (values != null && values.TryGet(property.Id, out var value))
            return value;
        if (material.TryGet(property.Id, out value) || globals.TryGet(property.Id, out value))
            return value;
        return new ShaderValue(property.Default);
    }
}
