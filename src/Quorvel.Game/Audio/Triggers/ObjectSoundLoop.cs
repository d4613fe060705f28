namespace Quorvel.Game;

/// <summary>Sounds a loop from its object for as long as the component exists.</summary>
public sealed class ObjectSoundLoop : Component
{
    [SoundEvent]
    public string soundEvent = "";

    protected override void Start() => Audio.Play(soundEvent, Object);

    protected override void OnDestroy() => Audio.Stop(soundEvent, Object);
}
