namespace Quorvel.Game;

/// <summary>Gives the player's ears a reverb preset as the level starts. It stays until another replaces it.</summary>
public class ReverbTrigger : Component
{
    public ReverbPreset audioReverbPreset;

    protected override void Start()
    {
        if (GameManager.LivePlayer is not { } player)
            return;

        SceneObject ears = player.audioListener.Object;
        ReverbFilter filter = ears.GetComponent<ReverbFilter>() ?? ears.AddComponent<ReverbFilter>();
        filter.Preset = audioReverbPreset;
    }
}
