namespace Quorvel.Game;

/// <summary>Turns an object steadily.</summary>
public sealed class RotateObject : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float speed = 1;

    protected override void Update() => Transform.LocalAngle = (Transform.LocalAngle + speed * Time.Delta) % 360;
}
