namespace Quorvel.Game;

public sealed partial class GameManager
{
    public string GetDoorDestination(int doorID, out ZovColorNames colour) =>
        levelMap.GetDoorTargetLevel(doorID, out colour);

    public int GetDoorPercentage(int doorID) => levelMap.GetTargetLevelPercentage(doorID);

    /// <summary>Returns the arrival door in the destination level, or -1 when the door leads nowhere.</summary>
    public int GoThroughDoor(int doorID) => levelMap.GoThroughDoor(doorID);

    public ZovColorNames GetLevelStartingColour() => levelMap.GetCurrentLevelStartingColour();

    public string[] GetLevelNames(bool sort) => levelMap.GetLevelNames(sort);
}
