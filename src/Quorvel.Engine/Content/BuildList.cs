/*
 * Gathers the entries of each build list into one list and looks scenes up by name or index. The
 * constructor refuses clashes, so a lookup has at most one answer.
 */
namespace Quorvel.Engine;

/// <summary>build.yaml: every scene of the game, as "index: path under scenes/". A scene's name is its file's.</summary>
public sealed class BuildList
{
    private readonly List<Entry> entries = [];

    public sealed record Entry(int Index, string Name, DataNode Path);

    internal BuildList(ContentFiles files)
    {
        foreach (var (index, path) in files.BuildLists.SelectMany(list => list.Data.Entries))
        {
            // The name is the last part of the path: "caves/Deep" is named "Deep", so equal file
            // names in different folders clash.
            var entry = new Entry(index.AsInt(), path.Text.Split('/')[^1], path);
            if (entries.Find(other => other.Index == entry.Index || other.Name == entry.Name) is { } clash)
                throw path.Error(
                    $"{entry.Name} has the same index or name as {clash.Path.Text} at {clash.Path.Origin}"
                );
            entries.Add(entry);
        }
    }

    public IReadOnlyList<Entry> Entries => entries;

    public Entry? Find(string name) => entries.Find(entry => entry.Name == name);

    /// <summary>
    /// Unlike Find, which returns null, this throws when nothing matches.
    /// </summary>
    public string NameAt(int index) =>
        entries.Find(entry => entry.Index == index)?.Name
        ?? throw new ContentException(new Origin("build.yaml"), $"no scene has index {index}");
}
