namespace Quorvel.Engine;

/// <summary>A solid driven by torque. It is held in the plane of play, so only the twist about z turns it.</summary>
public sealed class Body3D : Body
{
    private const float UsualTopSpin = 7;

    private float spinUp;

    public Body3D() => MaxAngularSpeed = UsualTopSpin;

    /// <summary>Applies a torque through the next step as an acceleration (radians a second squared), whatever the mass.</summary>
    public void AddAngularAcceleration(Vector3 acceleration) => spinUp += acceleration.Z;

    internal override void BeforeStep(float step)
    {
        Solver.AngularVelocity += spinUp * step;
        spinUp = 0;
        base.BeforeStep(step);
    }
}
