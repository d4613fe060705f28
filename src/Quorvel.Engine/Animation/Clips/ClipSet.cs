namespace Quorvel.Engine;

/// <summary>The clips of one file under animation/, or of a map written in place of its name.</summary>
public sealed class ClipSet
{
    private ClipSet(ContentLibrary content, DataNode data)
    {
        Content = content;
        Clips = [.. data.Entries.Select(entry => new Clip(entry.Key.Text, entry.Value))];
        if (Clips.Length == 0)
            throw data.Error("expected at least one clip");
    }

    internal ContentLibrary Content { get; }
    internal Clip[] Clips { get; }

    private sealed class Loader() : FileAssetLoader<ClipSet>("animation", ".yaml")
    {
        public override object LoadInline(ContentLibrary content, DataNode data) => new ClipSet(content, data);

        protected override ClipSet Read(ContentLibrary content, string name, ContentFile file) =>
            new(content, file.Data);
    }
}
