namespace Quorvel.Game;

/// <summary>The levels and door links as graphs/Levels.yaml writes them.</summary>
public sealed class LevelPlan
{
    private const string ArrivalOnly = "arrival";
    private const string OneWay = "one-way";

    private readonly OrderedDictionary<string, Level> levels = [];

    public LevelPlan(DataNode file)
    {
        foreach (var (name, data) in file.Entries)
        {
            data.AllowOnly("colour", "percent", "doors");
            var level = new Level(
                name,
                data["colour"]?.AsEnum<ZovColour.ZovColorNames>() ?? ZovColour.ZovColorNames.DarkGrey,
                data["percent"]?.AsInt() ?? 0,
                [.. (data["doors"]?.Items ?? []).Select(ReadLink)]
            );
            if (!levels.TryAdd(name.Text, level))
                throw name.Error($"the level {name.Text} is listed twice");
        }
    }

    public sealed record Level(DataNode Name, ZovColour.ZovColorNames Colour, int Percent, List<Link> Doors);

    /// <summary>Where a door leads. With no destination it is only arrived at.</summary>
    public sealed record Link(DataNode Source, string? Destination, int? ArrivalDoor, bool IsOneWay);

    public IEnumerable<Level> Levels => levels.Values;

    public Level? Find(string name) => levels.GetValueOrDefault(name);

    /// <summary>The level and door that a door leads to, or null for one that is only arrived at.</summary>
    /// <exception cref="ContentException">It leads to nothing, or there is no way back and it is not marked so.</exception>
    public (Level Level, int Door)? Follow(Level level, int doorID)
    {
        Link link = level.Doors[doorID];
        if (link.Destination is null)
            return null;

        Level destination = Find(link.Destination) ?? throw link.Source.Error($"there is no level {link.Destination}");
        int arrival = ArrivalOf(level, doorID, destination);
        if (link.ArrivalDoor is not null && arrival >= destination.Doors.Count)
            throw link.Source.Error($"{link.Destination} has no door {arrival}");
        if (arrival < 0 || !(link.IsOneWay || LeadsTo(destination, arrival, level, doorID)))
            throw link.Source.Error(
                $"door {doorID} of {level.Name.Text} has no way back from {link.Destination}; link one, or write '{link.Destination} <door> {OneWay}'"
            );
        return (destination, arrival);
    }

    private static bool LeadsTo(Level from, int doorID, Level to, int arrival) =>
        from.Doors[doorID].Destination == to.Name.Text && ArrivalOf(from, doorID, to) == arrival;

    /// <summary>Unless a number is given, the first door to a level pairs with its first door back, the second with the second.</summary>
    private static int ArrivalOf(Level level, int doorID, Level destination) =>
        level.Doors[doorID].ArrivalDoor
        ?? DoorsBetween(destination, level)
            .Skip(DoorsBetween(level, destination).Count(door => door < doorID))
            .FirstOrDefault(-1);

    private static IEnumerable<int> DoorsBetween(Level from, Level to) =>
        Enumerable.Range(0, from.Doors.Count).Where(door => from.Doors[door].Destination == to.Name.Text);

    private static Link ReadLink(DataNode door) =>
        door.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
        {
            [ArrivalOnly] => new Link(door, null, null, false),
            [var level] => new Link(door, level, null, false),
            [var level, var number, .. ([] or [OneWay]) and var rest]
                when ushort.TryParse(number, out ushort arrival) => new Link(door, level, arrival, rest.Length > 0),
            _ => throw door.Error($"expected 'Level', 'Level 2', 'Level 2 {OneWay}' or '{ArrivalOnly}'"),
        };
}
