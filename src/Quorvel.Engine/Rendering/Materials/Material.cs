namespace Quorvel.Engine;

/// <summary>A shader and values for it. Colour and main-texture tiling go into the vertices and split no batch.</summary>
public sealed class Material : ShaderValues
{
    private static readonly ShaderName MainTex = "_MainTex";
    private static readonly ShaderName MainColour = "_Color";
    private static readonly ShaderName MainTiling = "_MainTexTiling";
    private static readonly Vector4 Untiled = new(1, 1, 0, 0);

    public Material(Shader shader) => Shader = shader;

    /// <summary>A copy that can be changed without touching the original.</summary>
    public Material(Material original)
        : this(original.Shader)
    {
        Name = original.Name;
        CopyFrom(original);
    }

    public string Name { get; init; } = "";
    public Shader Shader { get; set; }

    /// <summary>"_Color": multiplies everything drawn with the material.</summary>
    public Rgba Colour
    {
        get => GetColour(MainColour);
        set => SetColour(MainColour, value);
    }

    /// <summary>"_MainTex": what a mesh or a line shows. A sprite shows its own texture.</summary>
    public Texture? MainTexture
    {
        get => GetTexture(MainTex);
        set => SetTexture(MainTex, value);
    }

    public Vector2 MainTextureScale
    {
        get => new(Tiling.X, Tiling.Y);
        set => SetVector(MainTiling, Tiling with { X = value.X, Y = value.Y });
    }

    public Vector2 MainTextureOffset
    {
        get => new(Tiling.Z, Tiling.W);
        set => SetVector(MainTiling, Tiling with { Z = value.X, W = value.Y });
    }

    /// <summary>The main texture's scale (x, y) and offset (z, w).</summary>
    internal Vector4 Tiling => GetVector(MainTiling);

    public bool HasProperty(ShaderName name) => name == MainTex || name == MainColour || Shader.Find(name) != null;

    private protected override ShaderValue DefaultOf(ShaderName name)
    {
        if (name == MainColour)
            return new(Vector4.One);
        return new(name == MainTiling ? Untiled : Shader.Find(name)?.Default ?? default);
    }
}
