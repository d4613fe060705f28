namespace Quorvel.Engine;

/// <summary>GLSL that gives each pixel its colour through a function <c>vec4 shade()</c>.</summary>
public sealed class Shader
{
    /// <summary>Draws the texture, tinted.</summary>
    public static readonly Shader Plain = new("Plain", "vec4 shade() { return tinted(); }", [], [], []);

    /// <summary>The plain shader for what has no texture, which is white all over: it reads none.</summary>
    public static readonly Shader Blank = new("Blank", "vec4 shade() { return tinted(vec4(1.0)); }", [], [], []);

    private readonly Origin[] lineOrigins;

    internal Shader(
        string name,
        string source,
        ShaderProperty[] uniforms,
        ShaderProperty[] vertexValues,
        Origin[] lineOrigins
    )
    {
        Name = name;
        Source = string.Intern(source);
        Uniforms = uniforms;
        VertexValues = vertexValues;
        this.lineOrigins = lineOrigins;
    }

    /// <summary>Values for every shader; a material's or a renderer's own come first. "_Time" is game time.</summary>
    public static ShaderValues Globals => Runtime.Current.Drawing.Globals;

    public string Name { get; }

    /// <summary>Interned: shaders that differ only in their defaults share one program, and so one batch.</summary>
    public string Source { get; }

    public IReadOnlyList<ShaderProperty> Uniforms { get; }

    /// <summary>Values that travel in the vertices, in packing order.</summary>
    internal ShaderProperty[] VertexValues { get; }

    /// <summary>The file and line that a line of <see cref="Source"/> (counted from 1) was written on.</summary>
    public Origin OriginOf(int sourceLine) =>
        sourceLine >= 1 && sourceLine <= lineOrigins.Length
            ? lineOrigins[sourceLine - 1]
            : new Origin($"shaders/{Name}.glsl", 1);

    internal ShaderProperty? Find(ShaderName name)
    {
        for (int i = 0; i < Uniforms.Count; i++)
        {
            if (Uniforms[i].Id == name)
                return Uniforms[i];
        }
        foreach (var value in VertexValues)
        {
            if (value.Id == name)
                return value;
        }
        return null;
    }

    private sealed class Loader() : FileAssetLoader<Shader>("shaders", ".glsl")
    {
        protected override Shader Read(ContentLibrary content, string name, ContentFile file) =>
            new ShaderParser(content.Files).Parse(name, file);
    }
}
