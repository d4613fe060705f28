/*
 * Reads and checks project.yaml once, at construction, so that a missing file, a stray top-level
 * key or a bad layer number stops it with a ContentException that names the place.
 */
namespace Quorvel.Engine;

/// <summary>project.yaml: the layers and tags, and sections that other parts of the engine read.</summary>
public sealed class ProjectSettings
{
    public const string FileName = "project.yaml";

    internal ProjectSettings(ContentFiles files)
    {
        var file = files.Find(FileName) ?? throw new ContentException(new Origin(FileName), "the file is missing");
        Data = file.Data.AllowOnly("layers", "tags", "sortingLayers", "collisions");
        // Two names may share a number, but ToDictionary throws on a repeated name.
        Layers = Data.Require("layers")
            .Entries.ToDictionary(layer => layer.Key.Text, layer => LayerNumber(layer.Value));
        Tags = Data.Require("tags").Items.Select(tag => tag.Text).ToHashSet();
    }

    public DataNode Data { get; }
    public IReadOnlyDictionary<string, int> Layers { get; }
    public IReadOnlySet<string> Tags { get; }

    public int LayerOf(DataNode name) =>
        Layers.TryGetValue(name.Text, out int layer) ? layer : throw name.Error($"unknown layer '{name.Text}'");

    /// <summary>
    /// Both ends are allowed: 0 and 30 pass, -1 and 31 are refused.
    /// </summary>
    private static int LayerNumber(DataNode node) =>
        node.AsInt() is >= 0 and <= 30 and var number ? number : throw node.Error("a layer is numbered 0 to 30");
}
