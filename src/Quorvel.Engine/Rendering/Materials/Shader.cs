namespace Quorvel.Engine;

/// <summary>GLSL that gives each pixel its colour through a function <c>vec4 shade()</c>.</summary>
public sealed class Shader
{
    /// <summary>Draws the texture, tinted.</summary>
    public static readonly Shader Plain = new("Plain", "vec4 shade() { return tinted(); }", [], []);

    internal Shader(string name, string source, ShaderProperty[] uniforms, ShaderProperty[] vertexValues)
    {
        Name = name;
        Source = string.Intern(source);
        Uniforms = uniforms;
        VertexValues = vertexValues;
    }

    /// <summary>Values for every shader; a material's or a renderer's own come first. "_Time" is game time.</summary>
    public static ShaderValues Globals => Runtime.Current.Drawing.Globals;

    public string Name { get; }

    /// <summary>Interned: shaders that differ only in their defaults share one program, and so one batch.</summary>
    public string Source { get; }

    public IReadOnlyList<ShaderProperty> Uniforms { get; }

    /// <summary>Values that travel in the vertices, in packing order.</summary>
    internal ShaderProperty[] VertexValues { get; }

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
