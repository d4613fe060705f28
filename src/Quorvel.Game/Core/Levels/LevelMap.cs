namespace Quorvel.Game;

/// <summary>How the levels connect: where each door leads, and which level the player is in.</summary>
public sealed partial class LevelMap
{
    public byte[] serializedMapNodes = [];

    private readonly List<MapNode> nodes = [];
    private LevelNode? currentLevel;

    public IEnumerable<LevelNode> Levels => nodes.OfType<LevelNode>();

    public void SetCurrentLevel(string levelName) =>
        currentLevel = Levels.FirstOrDefault(level => level.label == levelName);

    /// <summary>The scene behind a door of the current level and its starting colour; "" and DarkGrey when there is none.</summary>
    public string GetDoorTargetLevel(int doorID, out ZovColour.ZovColorNames colour)
    {
        LevelNode? destination = currentLevel?.GetDoorTarget(doorID)?.GetParent();
        colour = StartingColourOf(destination);
        return destination?.label ?? "";
    }

    /// <summary>The current level's percentage. Ask after <see cref="GoThroughDoor"/> for the destination's.</summary>
    public int GetTargetLevelPercentage(int doorID) => currentLevel?.PercentageComplete ?? 0;

    /// <summary>Makes the level behind the door current and returns the door one arrives at, or -1 when it leads nowhere.</summary>
    public int GoThroughDoor(int doorID)
    {
        if (currentLevel?.GetDoorTarget(doorID) is not { parentNode: { } destination } arrival)
            return -1;

        currentLevel = destination;
        return destination.GetDoorID(arrival);
    }

    public ZovColour.ZovColorNames GetCurrentLevelStartingColour() => StartingColourOf(currentLevel);

    public string[] GetLevelNames(bool sort)
    {
        var names = Levels
            .Where(level => !string.IsNullOrEmpty(level.label) && level.NumberOfDoors > 0)
            .Select(level => level.label);
        return [.. sort ? names.Order(StringComparer.InvariantCulture) : names];
    }

    public int GetIndexFromNode(MapNode? node) => node is null ? -1 : nodes.IndexOf(node);

    public MapNode? GetNodeFromIndex(int index) => NodeStream.At(nodes, index);

    public void OnBeforeSerialize() => serializedMapNodes = NodeStream.Write(nodes);

    public void OnAfterDeserialize() => NodeStream.Read(serializedMapNodes, nodes, node => node.SetOwner(this));

    private static ZovColour.ZovColorNames StartingColourOf(LevelNode? level) =>
        level?.BackgroundColour ?? ZovColour.ZovColorNames.DarkGrey;
}
