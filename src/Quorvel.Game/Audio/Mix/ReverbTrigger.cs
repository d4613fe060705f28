namespace Quorvel.Game;

/// <summary>Gives the player's ears a reverb preset as the level starts. It stays until another replaces it.</summary>
public class ReverbTrigger : Component
{
    public ReverbPreset audioReverbPreset;

    protected override void Start()
    {
        PlayerNew? player = GameManager.instance?.Player;
        if (!player.IsLive())
            return;

        SceneObject ears = player.audioListener.Object;
        ReverbFilter filter = ears.GetComponent<ReverbFilter>() ?? ears.AddComponent<ReverbFilter>();
        filter.Preset = audioReverbPreset;
    }
}

/// <summary>A <see cref="ReverbTrigger"/> by the name that suits the muffling presets.</summary>
public sealed class LowPassTrigger : ReverbTrigger;
