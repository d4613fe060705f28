namespace Quorvel.Game;

/// <summary>Sounds once in every frame in which its emitter's particles grow in number.</summary>
public sealed class ParticleSpawnSound : Component
{
    [SoundEvent]
    public string spawnSoundEvent = "";

    private ParticleEmitter particles = null!;
    private int lastParticleCount;

    protected override void OnBuilt() => particles = Require<ParticleEmitter>();

    protected override void Update()
    {
        if (particles.ParticleCount > lastParticleCount)
            Audio.Play(spawnSoundEvent, Object);
        lastParticleCount = particles.ParticleCount;
    }
}
