namespace Quorvel.Engine;

/// <summary>Proves that every name marked <see cref="SoundEventAttribute"/> has a sound.</summary>
internal sealed class SoundEventRule : IContentRule
{
    public void Check(ContentAudit audit)
    {
        var library = SoundLibrary.Of(audit.Content);
        foreach (
            DataNode name in audit.NamesMarked<SoundEventAttribute>().Where(name => library.Find(name.Text) is null)
        )
            audit.Report(name.Origin, $"there is no sound event '{name.Text}'");
    }
}
