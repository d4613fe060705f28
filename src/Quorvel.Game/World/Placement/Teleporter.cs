namespace Quorvel.Game;

/// <summary>Puts a boulder or a crate that falls in back at <see cref="Target"/>, at rest.</summary>
public sealed class Teleporter : Component
{
    public SceneObject Target = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<Boulder>() is null && other.GetComponent<Pushable>() is null)
            return;

        other.Transform.Position = Target.Transform.Position;
        other.Body?.Velocity = Vector2.Zero;
    }
}
