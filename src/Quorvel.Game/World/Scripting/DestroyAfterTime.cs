namespace Quorvel.Game;

/// <summary>The same as <see cref="DestroyAfterSeconds"/>, under the name that effects use.</summary>
public sealed class DestroyAfterTime : Component
{
    public float time;

    protected override void Start() => Object.Destroy(time);
}
