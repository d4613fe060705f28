namespace Quorvel.Game;

/// <summary>Placed in a level: saves how far through the game it lies.</summary>
public sealed class ProgressIndicator : Component
{
    public int percentageComplete;

    protected override void Start() => SaveLoadManager.Instance.SetProgressPercentage(percentageComplete);
}
