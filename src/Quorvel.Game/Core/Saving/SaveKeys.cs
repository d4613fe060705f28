/*
 * Names the entries that SaveLoadManager keeps in PlayerPrefs and lists those that a new game
 * deletes. The strings themselves stand in the save file, so changing one makes existing saves
 * lose that entry and fall back to its default. Progress that a new game must forget needs its key
 * in the list as well as a constant.
 */
namespace Quorvel.Game;

/// <summary>The names under which <see cref="SaveLoadManager"/> keeps its state.</summary>
public static class SaveKeys
{
    public const string CurrentLevel = "CurrentLevel";
    public const string LastDoor = "LastDoor";
    public const string DoorOffsetX = "DoorOffsetX";
    public const string DoorOffsetY = "DoorOffsetY";
    public const string DoorOffsetZ = "DoorOffsetZ";
    public const string CurrentRegion = "CurrentRegion";
    public const string ColoursUnlocked = "ColoursUnlocked";
    public const string CollectablesUnlocked = "CollectablesUnlocked";
    public const string LettersUnlocked = "LettersUnlocked";
    public const string RegionsUnlocked = "RegionsUnlocked";
    public const string TutorialsCompleted = "TutorialsCompleted";
    public const string EventsTriggered = "EventsTriggered";
    public const string ProgressPercentage = "ProgressPercentage";
    public const string Options = "Options";
    public const string MusicVolume = "MusicVolume";
    public const string SoundVolume = "SoundVolume";
    public const string ScreenWidth = "ScreenWidth";
    public const string ScreenHeight = "ScreenHeight";

    /// <summary>
    /// Options, volumes and screen size are left out, so they outlive a new game. The order does
    /// not matter.
    /// </summary>
    public static IReadOnlyList<string> ClearedByNewGame =>
        [
            CurrentLevel,
            LastDoor,
            ColoursUnlocked,
            CollectablesUnlocked,
            LettersUnlocked,
            RegionsUnlocked,
            TutorialsCompleted,
            EventsTriggered,
            DoorOffsetX,
            DoorOffsetY,
            DoorOffsetZ,
        ];
}
