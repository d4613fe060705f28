namespace Quorvel.Game;

/// <summary>Lets an animation event play the colour wheel's opening sound, whatever name it passes.</summary>
public sealed class TriggerAudio : Component
{
    [SoundEvent]
    private const string WheelOpens = "UIWheel/open";

    public void PostSoundEvent(string soundEventName) => Audio.Play(WheelOpens);
}
