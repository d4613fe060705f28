namespace Quorvel.Game;

/// <summary>Owns the music: plays each level's track, and returns to it after a temporary one.</summary>
public sealed class MusicManager : Singleton<MusicManager>
{
    [SoundEvent]
    public const string MusicSwitch = "MusicSwitch";

    /// <summary>The track that the music returns to; empty for silence.</summary>
    [MusicTrack]
    public string currentTrack = "";

    private bool updateMusic;

    public void PlayNewTrack([MusicTrack] string track)
    {
        currentTrack = track;
        PlayCurrentTrack();
    }

    public void PlayCurrentTrack()
    {
        if (string.IsNullOrEmpty(currentTrack))
        {
            Audio.StopAll(MusicSwitch);
            return;
        }

        Audio.SetSwitch(MusicSwitch, currentTrack, Object);
        PlayMusic();
    }

    /// <summary>Plays a track to its end and then returns to <see cref="currentTrack"/>. A looping track has no end.</summary>
    public void PlayMusicTemporary([MusicTrack] string track)
    {
        Audio.SetSwitch(MusicSwitch, track, Object);
        Audio.Play(MusicSwitch, Object, OnTemporaryTrackEnded);
    }

    public void PlayMusic()
    {
        if (!Audio.IsActive(MusicSwitch, Object))
            Audio.Play(MusicSwitch, Object);
    }

    /// <summary>Plays what the level's marker asks for. With no marker the music goes on as it is.</summary>
    public void FindMusic()
    {
        if (!DefaultLevelMusic.instance.IsLive())
            return;

        currentTrack = DefaultLevelMusic.instance.MusicTrack;
        if (string.IsNullOrEmpty(DefaultLevelMusic.instance.introTrack))
            PlayCurrentTrack();
        else
            PlayMusicTemporary(DefaultLevelMusic.instance.introTrack);
    }

    protected override void Start() => updateMusic = true;

    // Not at once: the new level's marker has yet to start.
    protected override void OnSceneLoaded() => updateMusic = true;

    protected override void Update()
    {
        if (!updateMusic)
            return;

        updateMusic = false;
        FindMusic();
    }

    private void OnTemporaryTrackEnded(SoundNotice notice)
    {
        if (notice.Kind == SoundNoticeKind.Finished)
            PlayCurrentTrack();
    }
}
