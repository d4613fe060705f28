namespace Quorvel.Game;

/// <summary>Has new particles start at their emitter's angle.</summary>
public sealed class SetParticleAngleToSelf : Component
{
    private ParticleEmitter particleSystem = null!;

    protected override void Start() => particleSystem = Require<ParticleEmitter>();

    protected override void Update() => particleSystem.StartRotation = Transform.Angle * Maths.DegreesToRadians;
}
