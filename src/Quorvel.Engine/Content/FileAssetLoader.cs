/*
 * Maps asset names to file paths and back within one folder and extension, and leaves reading a
 * found file to the subclass.
 */
namespace Quorvel.Engine;

/// <summary>Loads assets that have a file each: the asset "Kit/Crate" is folder/Kit/Crate + extension.</summary>
public abstract class FileAssetLoader<T>(string folder, string extension) : AssetLoader
    where T : class
{
    public sealed override Type AssetType => typeof(T);

    /// <summary>
    /// The slice undoes the path that Load builds: with "templates" and ".yaml", 10 characters go
    /// from the front and 5 from the end.
    /// </summary>
    public sealed override IEnumerable<string> Names(ContentLibrary content) =>
        content.Files.Under(folder, extension).Select(file => file.Path[(folder.Length + 1)..^extension.Length]);

    public sealed override object? Load(ContentLibrary content, string name) =>
        content.Files.Find($"{folder}/{name}{extension}") is { } file ? Read(content, name, file) : null;

    protected abstract T Read(ContentLibrary content, string name, ContentFile file);
}
