/*
 * Turns the level plan into a map of nodes and returns the map's serialized bytes, which
 * LevelMapLoader reads back. It creates the levels with all their doors first and joins the doors
 * afterwards, because a door may lead to a level that comes later in the plan.
 */
namespace Quorvel.Game;

/// <summary>Compiles graphs/Levels.yaml, whose header describes it.</summary>
public sealed class LevelMapCompiler : GraphCompiler
{
    public const string SourcePath = "graphs/Levels.yaml";
    public const string AssetExtension = ".map.asset";

    protected override string Extension => AssetExtension;

    public override IEnumerable<ContentFile> Sources(ContentLibrary content) =>
        content.Files.Find(SourcePath) is { } file ? [file] : [];

    public override byte[] Compile(ContentLibrary content, ContentFile source)
    {
        var plan = new LevelPlan(source.Data);
        var map = new LevelMap();
        var nodes = plan.Levels.ToDictionary(level => level, level => AddLevel(map, level));
        foreach (var level in plan.Levels)
            for (int doorID = 0; doorID < level.Doors.Count; doorID++)
            {
                // A door that Follow finds no destination for keeps its null target.
                if (plan.Follow(level, doorID) is var (destination, arrival))
                    nodes[level].GetDoor(doorID).targetNode = nodes[destination].GetDoor(arrival);
            }

        // Fills serializedMapNodes, which is empty until this call.
        map.OnBeforeSerialize();
        return map.serializedMapNodes;
    }

    private static LevelNode AddLevel(LevelMap map, LevelPlan.Level level)
    {
        LevelNode node = map.AddLevelNode(Vector2.Zero);
        node.label = Literal(level.Name);
        node.backgroundColour = level.Colour;
        node.percentageComplete = level.Percent;
        // AddLevelNode has already made door 0, so a level with three doors gets two more here,
        // and one with none loses it again below.
        while (node.NumberOfDoors < level.Doors.Count)
            node.AddDoor();
        if (level.Doors.Count == 0)
            node.DeleteTransition(0);
        return node;
    }
}
