namespace Quorvel.Game;

/// <summary>Reports each music track that is named but has no score.</summary>
internal sealed class MusicTrackRule : IContentRule
{
    public void Check(ContentAudit audit)
    {
        foreach (DataNode track in audit.NamesMarked<MusicTrackAttribute>())
        {
            if (audit.Content.Find<SoundClip>($"Music/{track.Text}") is null)
                audit.Report(track.Origin, $"there is no music track '{track.Text}'");
        }
    }
}
