namespace Quorvel.Game;

/// <summary>Marks a string as the name of a score in content/sound/music, so that `check` proves it exists.</summary>
public sealed class MusicTrackAttribute : ContentNameAttribute;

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
