/*
 * Holds one particle's state as a value, so changing a copy leaves the list's untouched.
 */
namespace Quorvel.Engine;

internal struct Particle
{
    public Vector3 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Radians;
    public float Spin;
    public float SwayPhase;
    public Rgba Colour;
}
