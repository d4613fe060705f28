namespace Quorvel.Engine;

/// <summary>Reads one type of asset. Subclasses are found by reflection and may be called on any thread.</summary>
public abstract class AssetLoader
{
    public abstract Type AssetType { get; }
    public virtual AssetLife Life => AssetLife.WholeRun;

    public abstract IEnumerable<string> Names(ContentLibrary content);

    /// <summary>Null when there is no such asset; <see cref="ContentException"/> when it is malformed.</summary>
    public abstract object? Load(ContentLibrary content, string name);

    /// <summary>Reads an asset that a field spells out in place of a name.</summary>
    public virtual object LoadInline(ContentLibrary content, DataNode data) =>
        throw data.Error($"expected the name of a {AssetType.Name}");
}
