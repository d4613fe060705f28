namespace Quorvel.Game;

/// <summary>Gives its object a limited life.</summary>
public sealed class DestroyAfterSeconds : Component
{
    public float seconds;

    protected override void Start() => Object.Destroy(seconds);
}
