namespace Quorvel.Game;

/// <summary>Lets animation events play sounds from this object.</summary>
public sealed class AnimationSoundEvent : Component
{
    public void PostSoundEvent([SoundEvent] string soundEventName) => Audio.Play(soundEventName, Object);
}
