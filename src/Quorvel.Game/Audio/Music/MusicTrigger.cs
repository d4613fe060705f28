namespace Quorvel.Game;

/// <summary>Changes the music when a scene event calls it.</summary>
public sealed class MusicTrigger : Component
{
    [MusicTrack]
    public string musicTrack = "";
    public bool isOneOff;

    public void Trigger()
    {
        if (isOneOff)
            MusicManager.Instance.PlayMusicTemporary(musicTrack);
        else
            MusicManager.Instance.PlayNewTrack(musicTrack);
    }
}
