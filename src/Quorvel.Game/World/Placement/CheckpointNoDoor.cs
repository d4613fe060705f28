namespace Quorvel.Game;

/// <summary>Saves this level as the place to continue from, at its own starting point instead of a door.</summary>
public sealed class CheckpointNoDoor : Component
{
    private const int NoDoor = -1;

    protected override void Start() => SaveLoadManager.Instance.Checkpoint(Scenes.Active.Name, NoDoor, Vector3.Zero);
}
