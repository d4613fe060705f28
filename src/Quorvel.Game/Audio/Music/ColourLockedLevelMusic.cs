namespace Quorvel.Game;

/// <summary>Level music that is another track for a player who arrives with a certain colour.</summary>
public sealed class ColourLockedLevelMusic : DefaultLevelMusic
{
    public ZovColour.ZovColorNames colourRequired;

    /// <summary>The track that the colour unlocks.</summary>
    [LevelMusic]
    public string lockedMusic = "";

    public override string MusicTrack =>
        SaveLoadManager.Instance.IsColourUnlocked(colourRequired) ? lockedMusic : musicTrack;

    protected override void OnEnable() => SaveLoadManager.OnColourUnlocked += Follow;

    protected override void OnDisable() => SaveLoadManager.OnColourUnlocked -= Follow;

    // The colour can come back while the player is still here, and the tune turns with it.
    private void Follow()
    {
        if (instance == this && MusicManager.Instance.currentTrack != MusicTrack)
            MusicManager.Instance.PlayNewTrack(MusicTrack);
    }
}
