namespace Quorvel.Game;

/// <summary>Reports each music track that is named but has no score, and a level's track that does not loop.</summary>
internal sealed class MusicTrackRule : IContentRule
{
    public void Check(ContentAudit audit)
    {
        foreach (DataNode track in audit.NamesMarked<MusicTrackAttribute>())
        {
            var score = audit.Content.Find<SoundClip>($"Music/{track.Text}");
            if (score is null)
                audit.Report(track.Origin, $"there is no music track '{track.Text}'");
            else if (!score.Loops && audit.NamesMarked<LevelMusicAttribute>().Contains(track))
                audit.Report(
                    track.Origin,
                    $"'{track.Text}' plays once, and the level would be silent after it: make it the intro"
                );
        }
    }
}
