namespace Quorvel.Game;

/// <summary>A rock that drives itself along by spinning.</summary>
public sealed class RollingRock : Component
{
    /// <summary>Radians a second gained each second, whatever the rock weighs; negative rolls to the right.</summary>
    public float rollTorque;

    private Body3D body = null!;

    protected override void Start() => body = Require<Body3D>();

    protected override void FixedUpdate() => body.AddAngularAcceleration(rollTorque * Vector3.UnitZ);
}
