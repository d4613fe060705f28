/*
 * Holds the checkpoint, which is a level, a door and an offset from it, and moves the saved state
 * between its fields and PlayerPrefs. OnEnable only sets the starting colours and adopts the
 * screen; LoadEverything brings in the rest. Changes are copied into the PlayerPrefs tables first,
 * and Save then writes the file.
 */
namespace Quorvel.Game;

/// <summary>The saved state of a game: where to continue, what is unlocked, and the options.</summary>
public sealed partial class SaveLoadManager : Singleton<SaveLoadManager>
{
    // Wider than any level, so a stored offset beyond it can only be damage.
    private const float LongestDoorOffset = 1000;

    public string defaultLevel = "IntroDream";

    private string currentLevel = "";
    private Vector3 offsetFromDoor;
    private int lastDoor;

    public string CurrentLevel => currentLevel;

    protected override void OnEnable()
    {
        // Holds until LoadProgress replaces it with the stored mask.
        coloursUnlocked = startingColours;
        AdoptScreen();
    }

    /// <summary>
    /// ApplyOptions comes last because it reads the fields that LoadOptions fills.
    /// </summary>
    public void LoadEverything()
    {
        LoadGame();
        LoadOptions();
        ApplyOptions();
    }

    /// <summary>Records where the game continues, and writes the file.</summary>
    public void Checkpoint(string levelName, int doorID, Vector3 doorOffset)
    {
        currentLevel = levelName;
        lastDoor = doorID;
        offsetFromDoor = doorOffset;
        PlayerPrefs.SetString(SaveKeys.CurrentLevel, currentLevel);
        PlayerPrefs.SetInt(SaveKeys.LastDoor, lastDoor);
        PlayerPrefs.SetFloat(SaveKeys.DoorOffsetX, offsetFromDoor.X);
        PlayerPrefs.SetFloat(SaveKeys.DoorOffsetY, offsetFromDoor.Y);
        PlayerPrefs.SetFloat(SaveKeys.DoorOffsetZ, offsetFromDoor.Z);
        Save();
    }

    /// <summary>Forgets the checkpoint and every unlock. Options and language stay.</summary>
    public void NewGame()
    {
        foreach (string key in SaveKeys.ClearedByNewGame)
            PlayerPrefs.DeleteKey(key);

        // Zeroed before LoadGame, which uses it as the default for the colour key just deleted;
        // otherwise the starting colours would come back unlocked.
        startingColours = 0;
        LoadGame();
        // The deletions so far are only in memory; this writes them to the file together with the
        // reset masks.
        SaveProgress();
    }

    public void LoadGame()
    {
        currentLevel = PlayerPrefs.GetString(SaveKeys.CurrentLevel, defaultLevel);
        lastDoor = PlayerPrefs.GetInt(SaveKeys.LastDoor, ZovSceneManager.NoDoor);
        offsetFromDoor = new Vector3(
            LoadOffset(SaveKeys.DoorOffsetX),
            LoadOffset(SaveKeys.DoorOffsetY),
            LoadOffset(SaveKeys.DoorOffsetZ)
        );
        LoadProgress();

        // Hands the checkpoint to the scene manager, and is skipped when there is no GameManager.
        GameManager.instance?.ZovSceneManager.SaveSceneInfo(offsetFromDoor, Vector3.Zero, lastDoor, Vector2.Zero);
        ShareEventsWithOverlay();
    }

    public void Save() => PlayerPrefs.Save();

    private static float LoadOffset(string key) => LoadInRange(key, -LongestDoorOffset, LongestDoorOffset, fallback: 0);

    private static float LoadInRange(string key, float least, float most, float fallback)
    {
        float value = PlayerPrefs.GetFloat(key, fallback);
        // Both ends are allowed: an offset of 1000 is kept, 1000.5 becomes 0. NaN fails both
        // comparisons and so gets the fallback too.
        if (value >= least && value <= most)
            return value;

        Log.Warning($"The saved {key} makes no sense ({value}); using {fallback}");
        return fallback;
    }
}
