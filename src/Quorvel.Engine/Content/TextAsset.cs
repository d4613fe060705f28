/*
 * Keeps a .csv file's whole text, unparsed, with its name and origin; the nested Loader reads it
 * for the content library.
 */
namespace Quorvel.Engine;

/// <summary>A table under text/.</summary>
public sealed record TextAsset(string Name, string Text, Origin Origin)
{
    private sealed class Loader() : FileAssetLoader<TextAsset>("text", ".csv")
    {
        protected override TextAsset Read(ContentLibrary content, string name, ContentFile file) =>
            new(name, file.ReadText(), file.Origin);
    }
}
