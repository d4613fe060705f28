/*
 * Represents a level whose doors are nodes of their own in the same map, kept here as indices.
 * AddDoor enters a door in both the map and this list, and DeleteTransition takes it out of both,
 * after which the remaining indices are corrected through CheckNodeIDs. The list itself is not
 * stored: on loading, each DoorNode enrols through AddTransition, so door ids follow the order in
 * which the doors are initialised.
 */
namespace Quorvel.Game;

/// <summary>A level, labelled with its scene's name.</summary>
public sealed class LevelNode : MapNode
{
    public ZovColour.ZovColorNames backgroundColour = ZovColour.ZovColorNames.DarkGrey;
    public int percentageComplete;

    // Indices into the map's node list. A door's place in this list is its door id.
    private readonly List<int> doors = [];

    public int NumberOfDoors => doors.Count;
    public ZovColour.ZovColorNames BackgroundColour => backgroundColour;
    public int PercentageComplete => percentageComplete;

    private float DoorHeight => area.Height / 2;

    public DoorNode GetDoor(int doorID) => (DoorNode)map.GetNodeFromIndex(doors[doorID])!;

    /// <summary>
    /// An id past the end gives null, but a negative one makes the list throw.
    /// </summary>
    public DoorNode? GetDoorTarget(int doorID) => doorID < doors.Count ? GetDoor(doorID).GetTarget() : null;

    /// <summary>
    /// Gives -1 for a door that is not in this level.
    /// </summary>
    public int GetDoorID(DoorNode childDoor) => doors.IndexOf(map.GetIndexFromNode(childDoor));

    public override DoorNode? GetTransitionTarget() => doors.Count > 0 ? GetDoor(0) : null;

    public DoorNode AddDoor()
    {
        // Doors are stacked under the level: at Y 0 and height 50, door 1 starts at 0 + 50 + 25 =
        // 75.
        var door = new DoorNode
        {
            parentNode = this,
            label = $"{doors.Count}",
            area = new Rect(area.X, area.Y + area.Height + DoorHeight * doors.Count, area.Width, DoorHeight),
        };
        doors.Add(map.AddNode(door));
        return door;
    }

    public override void AddTransition(MapNode node)
    {
        int index = map.GetIndexFromNode(node);
        if (!doors.Contains(index))
            doors.Add(index);
    }

    public override void DeleteTransition(MapNode node)
    {
        int doorID = doors.IndexOf(map.GetIndexFromNode(node));
        if (doorID >= 0)
            DeleteTransition(doorID);
    }

    public void DeleteTransition(int doorID)
    {
        // Closes the gap in the stack, while the ids still match the doors.
        for (int later = doorID; later < doors.Count; later++)
            GetDoor(later).Move(new Vector2(0, -DoorHeight));

        int index = doors[doorID];
        // The entry has to go before the node does: CheckNodeIDs lowers only indices above the
        // deleted one, so an entry left here would point at whichever node moved into its place.
        doors.RemoveAt(doorID);
        map.DeleteNode(index);
    }

    /// <summary>Deletes this level with its doors.</summary>
    public void DeleteNode()
    {
        // Going from the last door to the first leaves no other door to move up.
        while (doors.Count > 0)
            DeleteTransition(doors.Count - 1);
        // Looks up the level's index afresh, as deleting the doors may have lowered it.
        map.DeleteNode(this);
    }

    public override void Move(Vector2 delta)
    {
        base.Move(delta);
        for (int doorID = 0; doorID < doors.Count; doorID++)
            GetDoor(doorID).Move(delta);
    }

    public override void CheckNodeIDs(int deletedIndex)
    {
        for (int doorID = 0; doorID < doors.Count; doorID++)
        {
            // The nodes after the deleted one move down by one: when 5 goes, a stored 7 becomes 6
            // and a stored 3 stays.
            if (doors[doorID] > deletedIndex)
                doors[doorID]--;
        }
    }

    public override void Serialize(VantorSerializer writer)
    {
        base.Serialize(writer);
        // Stored as a number, so renumbering the colour names would change the meaning of maps
        // already compiled.
        writer.SerializeNameValue("colour", (int)backgroundColour);
        writer.SerializeNameValue("percentageComplete", percentageComplete);
    }

    public override void PostDeserializeInit()
    {
        base.PostDeserializeInit();
        GetDictionaryData("colour", ref backgroundColour);
        GetDictionaryData("percentageComplete", ref percentageComplete);
    }
}
