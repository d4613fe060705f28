namespace Quorvel.Game;

/// <summary>Keeps the current level's ambience playing, unbroken when the next level has the same one.</summary>
public sealed class AtmosphereManager : Component
{
    private string? currentTrack;
    private bool updateAtmosphere;
    private AtmosphereTrigger? atmosphereTrigger;

    public void FindAtmosphere()
    {
        atmosphereTrigger = Scenes.FindFirst<AtmosphereTrigger>();
        string? track = atmosphereTrigger.IsLive() ? atmosphereTrigger.atmosphereTrack : null;
        if (track != currentTrack)
            PlayAtmosphere(track);
    }

    /// <summary>Replaces the ambience; with no track it only stops the old one.</summary>
    public void PlayAtmosphere([SoundEvent] string? track)
    {
        Audio.Stop(currentTrack);
        if (!Audio.IsActive(track))
            Audio.Play(track);
        currentTrack = track;
    }

    protected override void Start() => updateAtmosphere = true;

    protected override void OnSceneLoaded() => updateAtmosphere = true;

    protected override void Update()
    {
        if (!updateAtmosphere)
            return;

        updateAtmosphere = false;
        FindAtmosphere();
    }
}
