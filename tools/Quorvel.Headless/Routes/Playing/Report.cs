/*
 * Turns the live state of the game into text, read through Room, Scenes and the save manager. Line
 * gives a single line for traces; Full starts with that line and adds the room's crates, platforms
 * and doors and the saved colours and flags. Both read the game as it is at the call, so they must
 * run before it is closed.
 */
using System.Text;

namespace Quorvel.Tools;

/// <summary>Describes the state of play, for someone working out why a route went wrong.</summary>
internal static class Report
{
    /// <summary>
    /// Two decimals each: (1.5, -2) becomes "(1.50, -2.00)" where the current culture uses a
    /// decimal point.
    /// </summary>
    public static string Format(Vector2 place) => $"({place.X:0.00}, {place.Y:0.00})";

    public static string Line() =>
        $"{Room.SceneName}: {DescribePlayer()}, background {Room.Background?.ToString() ?? "none"}";

    public static string Full()
    {
        var text = new StringBuilder($"  {Line()}");
        // The lists below need the managers, so without a GameManager the report ends after its
        // first line.
        if (!GameManager.HasInstance)
            return text.ToString();

        // A list with no items leaves out its label as well.
        void Add(string label, IEnumerable<string> items)
        {
            if (string.Join(", ", items) is { Length: > 0 } list)
                text.Append($"\n  {label}: {list}");
        }

        SaveLoadManager save = SaveLoadManager.Instance;
        Add("crates", Scenes.FindAll<Pushable>().Select(crate => Describe(crate.Object)));
        Add(
            "platforms",
            Scenes
                .FindAll<MoveBetweenPoints>()
                .Select(platform => $"{platform.Object.Parent?.Name}/{Describe(platform.Object)}")
        );
        Add(
            "doors",
            Scenes
                .FindAll<Door>()
                .Select(door =>
                    $"{door.doorID} {Describe(door.Object)}{(door.locked ? " locked" : "")} to {door.SceneName}"
                )
        );
        Add("unlocked", Enum.GetValues<ZovColorNames>().Where(save.IsColourUnlocked).Select(colour => $"{colour}"));
        Add("flags", Enum.GetValues<EventTrigger>().Where(save.IsEventTriggered).Select(flag => $"{flag}"));
        return text.ToString();
    }

    /// <summary>
    /// Name, place in room coordinates and, for an object that has a colour, that colour and
    /// whether it is hidden.
    /// </summary>
    public static string Describe(SceneObject thing)
    {
        string colour = thing.GetComponent<ColourblendObject>() is { } coloured
            ? $" {coloured.colour}{(coloured.isHidden ? " hidden" : "")}"
            : "";
        return $"{thing.Name} {Format(Room.PlaceOf(thing.Transform))}{colour}";
    }

    private static string DescribePlayer()
    {
        if (!Room.HasPlayer)
            return "no player";

        PlayerNew player = Room.Player;
        string footing =
            player.IsGrounded() && player.Floor.IsLive() ? $"on {player.Floor.Object.Name}" : "off the ground";
        // The first match wins, so a pause hides a conversation. The last case covers whatever
        // else stops the keys, such as a death or a scene change.
        string hold =
            MenuPanel.IsPaused ? ", paused"
            : Room.IsTalking ? ", talking"
            : GameManager.instance.isInCutscene ? ", in a cutscene"
            : Room.IsFree ? ""
            : ", not in control";
        return $"player at {Format(Room.Feet)} moving {Format(Room.Velocity)}, {player.playerState}, {footing}{hold}";
    }
}
