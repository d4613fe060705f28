namespace Quorvel.Engine;

/// <summary>A solid driven by torque. It is held in the plane of play, so only the twist about z turns it.</summary>
public sealed class Body3D : Body
{
    private float spinUp;

    /// <summary>Radians a second; a steady torque spins the body up to this and no further.</summary>
    public float MaxAngularSpeed { get; set; } = 7;

    /// <summary>Applies a torque through the next step as an acceleration (radians a second squared), whatever the mass.</summary>
    public void AddAngularAcceleration(Vector3 acceleration) => spinUp += acceleration.Z;

    internal override void BeforeStep(float step)
    {
        base.BeforeStep(step);
        Solver.AngularVelocity = Math.Clamp(Solver.AngularVelocity + spinUp * step, -MaxAngularSpeed, MaxAngularSpeed);
        spinUp = 0;
    }
}
