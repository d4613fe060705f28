/*
 * Builds materials from YAML files, where one file describes either a single material or a table
 * of names sharing the same values. Names lists what can be loaded, Load finds the file for a name
 * and checks that the file really provides it, and Read turns the data into a material, converting
 * shader properties through ReadValue. Inline data goes straight to Read and gets an empty name.
 */
namespace Quorvel.Engine;

/// <summary>
/// Reads materials/Name.yaml. A file with a list of <c>names</c> is a table: it stands for a folder of
/// materials that start out alike.
/// </summary>
internal sealed class MaterialLoader : AssetLoader
{
    private const string Folder = "materials";
    private const string Extension = ".yaml";

    public override Type AssetType => typeof(Material);

    public override IEnumerable<string> Names(ContentLibrary content) =>
        content.Files.Under(Folder, Extension).SelectMany(NamesIn);

    public override object? Load(ContentLibrary content, string name)
    {
        // For "props/crate" this tries materials/props/crate.yaml first, then the table
        // materials/props.yaml.
        var file =
            content.Files.Find($"{Folder}/{name}{Extension}")
            ?? content.Files.Find($"{Folder}/{name.Split('/')[0]}{Extension}");
        // Rejects a name that the file does not list, including a table's own name: "props" yields
        // null when its entries are "props/crate" and the like.
        return file != null && NamesIn(file).Contains(name) ? Read(content, name, file.Data) : null;
    }

    public override object LoadInline(ContentLibrary content, DataNode data) => Read(content, "", data);

    private static IEnumerable<string> NamesIn(ContentFile file)
    {
        // Strips folder and extension: "materials/props/crate.yaml" becomes "props/crate".
        string name = file.Path[(Folder.Length + 1)..^Extension.Length];
        return file.Data["names"]?.Items.Select(item => $"{name}/{item.Text}") ?? [name];
    }

    private static Material Read(ContentLibrary content, string name, DataNode data)
    {
        // The shader is settled before the loop, whatever the order of keys, because other keys
        // are looked up in it.
        var material = new Material(data["shader"] is { } shader ? content.Bind<Shader>(shader) : Shader.Plain)
        {
            Name = name,
        };
        foreach (var (key, value) in data.Entries)
        {
            switch (key.Text)
            {
                case "shader" or "names":
                    break;
                case "colour":
                    material.Colour = Rgba.FromData(value);
                    break;
                case "texture":
                    material.MainTexture = content.Bind<Texture>(value);
                    break;
                case "textureScale":
                    material.MainTextureScale = value.AsVector2();
                    break;
                case "textureOffset":
                    material.MainTextureOffset = value.AsVector2();
                    break;
                default:
                    var property =
                        material.Shader.Find(key.Text)
                        ?? throw key.Error($"the shader '{material.Shader.Name}' has no property '{key.Text}'");
                    material.Set(property.Id, ReadValue(content, property, value));
                    break;
            }
        }
        return material;
    }

    /// <summary>
    /// The property's size picks the conversion: a single number fills all four components, two
    /// leave the rest zero, and larger ones are read as a colour.
    /// </summary>
    private static ShaderValue ReadValue(ContentLibrary content, ShaderProperty property, DataNode value) =>
        property.Size switch
        {
            0 => new(default, content.Bind<Texture>(value)),
            1 => new(new Vector4(value.AsFloat())),
            2 => new(new Vector4(value.AsVector2(), 0, 0)),
            _ => new(Rgba.FromData(value).ToVector4()),
        };
}
