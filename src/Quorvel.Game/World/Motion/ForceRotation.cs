namespace Quorvel.Game;

/// <summary>Keeps an object at the angle that it starts at, however its parent turns.</summary>
public sealed class ForceRotation : Component
{
    private Quaternion startRotation;

    protected override void Start() => startRotation = Transform.Rotation;

    protected override void Update() => Transform.Rotation = startRotation;
}
