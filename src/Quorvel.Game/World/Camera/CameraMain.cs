namespace Quorvel.Game;

/// <summary>Publishes its camera as the game camera. The one that woke last wins.</summary>
public sealed class CameraMain : Component
{
    public static Camera Camera { get; private set; } = null!;

    protected override void Awake() => Camera = Require<Camera>();
}
