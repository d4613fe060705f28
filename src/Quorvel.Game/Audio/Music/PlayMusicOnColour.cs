namespace Quorvel.Game;

/// <summary>Plays a track of its own, beside the level's, when a colour is or is not unlocked.</summary>
public sealed class PlayMusicOnColour : Component
{
    public enum EventState
    {
        Unlocked,
        NotUnlocked,
    }

    public ZovColour.ZovColorNames colour;
    public EventState isUnlockedOrNot;

    [MusicTrack]
    public string music = "";

    public void UpdateState()
    {
        if (SaveLoadManager.Instance.IsColourUnlocked(colour) != (isUnlockedOrNot == EventState.Unlocked))
            return;

        Audio.SetSwitch(MusicManager.MusicSwitch, music, Object);
        Audio.Play(MusicManager.MusicSwitch, Object);
    }

    protected override void Awake() => UpdateState();
}
