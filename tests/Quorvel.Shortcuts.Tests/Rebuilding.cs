namespace Quorvel.Shortcuts.Tests;

/// <summary>Rooms that can still be passed with less than they were made for, and that are being built anew.</summary>
internal static class Rebuilding
{
    // Take a room out of each list once it holds.
    private static readonly HashSet<string> WithFewerChanges = ["Firedogs"];
    private static readonly HashSet<string> WithFewerColours =
    [
        "BellLoft",
        "CharcoalRun",
        "DripLane",
        "Firedogs",
        "KilnHatch",
    ];

    public static bool PassesWithFewerChanges(Route route) => WithFewerChanges.Contains(ShortcutSearch.RoomOf(route));

    public static bool PassesWithFewerColours(Route route) => WithFewerColours.Contains(ShortcutSearch.RoomOf(route));
}
