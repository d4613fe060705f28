namespace Quorvel.Engine;

/// <summary>Four actions read as one direction, each axis from -1 to 1.</summary>
public sealed class TwoAxisAction(InputAction left, InputAction right, InputAction down, InputAction up)
{
    public float X => right.Value - left.Value;
    public float Y => up.Value - down.Value;
    public Vector2 Value => new(X, Y);
}
