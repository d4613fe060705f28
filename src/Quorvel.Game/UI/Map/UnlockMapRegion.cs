namespace Quorvel.Game;

/// <summary>Placed in a level: puts its region on the map and makes it the current one.</summary>
public sealed class UnlockMapRegion : Component
{
    public Regions region;

    protected override void Start() => SaveLoadManager.Instance.UnlockRegion(region);
}
