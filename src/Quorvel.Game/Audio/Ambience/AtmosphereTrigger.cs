namespace Quorvel.Game;

/// <summary>Names a level's ambience.</summary>
public sealed class AtmosphereTrigger : Component
{
    [SoundEvent]
    public string atmosphereTrack = "";
}
