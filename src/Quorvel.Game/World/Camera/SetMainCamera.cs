namespace Quorvel.Game;

/// <summary>Points its world-space canvas at the main camera.</summary>
public sealed class SetMainCamera : Component
{
    protected override void Start() => Require<Canvas>().WorldCamera = Camera.Main;
}
