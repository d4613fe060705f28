using System.Text;

namespace Quorvel.Engine;

/// <summary>
/// An index of content files by their paths inside a content folder, such as "art/Kit/Crate.svg". Only what is
/// in the index can be read, so a name never reaches outside the content. A later folder adds to an earlier one.
/// </summary>
public sealed class ContentFiles
{
    private const string BuildListName = "build.yaml";
    private readonly SortedDictionary<string, ContentFile> files = new(StringComparer.Ordinal);
    private readonly List<ContentFile> buildLists = [];
    private readonly Task listing;

    /// <summary>The folders are listed on a worker, while a game starts its other work.</summary>
    public ContentFiles(params IEnumerable<string> folders)
    {
        string[] listed = [.. folders];
        listing = Task.Run(() => List(listed));
    }

    internal IReadOnlyList<ContentFile> BuildLists => Listed().buildLists;

    /// <summary>The content folder beside the program, or the nearest one above it when it runs from the source tree.</summary>
    public static string FindFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "content", ProjectSettings.FileName)))
                return Path.Combine(folder.FullName, "content");
        throw new ContentException(
            new Origin("content/" + ProjectSettings.FileName),
            "the game's content folder is missing"
        );
    }

    /// <summary>Adds or replaces a file in memory.</summary>
    public ContentFiles Add(string path, string text) => Add(path, Encoding.UTF8.GetBytes(text));

    public ContentFiles Add(string path, byte[] bytes) => Add(new ContentFile(path, path, () => bytes));

    public ContentFile? Find(string path) => Listed().files.GetValueOrDefault(path);

    /// <summary>Every file below a folder that has the extension, in order of path.</summary>
    public IEnumerable<ContentFile> Under(string folder, string extension) =>
        Listed()
            .files.Values.Where(file =>
                file.Path.StartsWith(folder + "/", StringComparison.Ordinal)
                && file.Path.EndsWith(extension, StringComparison.Ordinal)
            );

    /// <summary>Waits for the listing; a folder that cannot be listed is reported here. Then the index is only read.</summary>
    private ContentFiles Listed()
    {
        listing.GetAwaiter().GetResult();
        return this;
    }

    private void List(string[] folders)
    {
        foreach (string folder in folders)
        {
            string shownAs = new DirectoryInfo(folder).Name;
            foreach (string onDisk in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            {
                string path = Path.GetRelativePath(folder, onDisk).Replace('\\', '/');
                Put(new ContentFile(path, $"{shownAs}/{path}", () => File.ReadAllBytes(onDisk)));
            }
        }
    }

    private ContentFiles Add(ContentFile file) => Listed().Put(file);

    private ContentFiles Put(ContentFile file)
    {
        if (file.Path == BuildListName)
            buildLists.Add(file);
        files[file.Path] = file;
        return this;
    }
}
