/*
 * Keeps ints, floats and strings by key in three in-memory tables that stand in front of
 * EnginePreferences. The first access through Loaded reads the save file; after that, gets and
 * sets touch only memory, and Save writes all three tables out together. A key missing from its
 * table is looked up in EnginePreferences, with the caller's default passed along.
 */
namespace Quorvel.Game;

/// <summary>The game's key and value store. It reads its file on first use and writes it only on <see cref="Save"/>.</summary>
public static class PlayerPrefs
{
    private const string buildTitle = "Quorvel_Save";

    public static SaveData data = new();

    private static SaveFile? file;
    private static bool loadedData;

    private static string dataPath => Application.DataFolder + "/SavesDir/";

    /// <summary>
    /// The accessors use this instead of data, because data is an empty SaveData until the first
    /// load and saving that would replace the player's tables.
    /// </summary>
    private static SaveData Loaded
    {
        get
        {
            if (!loadedData)
                LoadData();
            return data;
        }
    }

    /// <summary>
    /// Created once and kept, since the SaveFile remembers between calls whether the save on disk
    /// is damaged and whether the last write failed.
    /// </summary>
    private static SaveFile File => file ??= new SaveFile(dataPath + buildTitle + ".sf");

    public static int GetInt(string key, int defaultValue) =>
        Loaded.SavedInt.TryGetValue(key, out int value) ? value : EnginePreferences.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue) =>
        Loaded.SavedFloat.TryGetValue(key, out float value) ? value : EnginePreferences.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue) =>
        Loaded.SavedString.TryGetValue(key, out string? value) ? value : EnginePreferences.GetString(key, defaultValue);

    public static void SetInt(string key, int value) => Loaded.SavedInt[key] = value;

    public static void SetFloat(string key, float value) => Loaded.SavedFloat[key] = value;

    public static void SetString(string key, string value) => Loaded.SavedString[key] = value;

    public static bool HasKey(string key) =>
        Loaded.SavedInt.ContainsKey(key) || Loaded.SavedFloat.ContainsKey(key) || Loaded.SavedString.ContainsKey(key);

    /// <summary>
    /// The same key can stand in several tables, so it is removed from each. The file keeps it
    /// until the next Save.
    /// </summary>
    public static void DeleteKey(string key)
    {
        Loaded.SavedInt.Remove(key);
        Loaded.SavedFloat.Remove(key);
        Loaded.SavedString.Remove(key);
    }

    public static void DeleteAll()
    {
        Loaded.SavedInt.Clear();
        Loaded.SavedFloat.Clear();
        Loaded.SavedString.Clear();
        Save();
    }

    public static void Save() => File.Write(Loaded);

    /// <summary>The last save did not reach the disk.</summary>
    public static bool SaveIsFailing => file?.IsFailing == true;

    /// <summary>Only consoles have storage to mount.</summary>
    public static void Initialize() { }

    /// <inheritdoc cref="Initialize"/>
    public static void Unmount() { }

    private static void LoadData()
    {
        loadedData = true;
        data = File.Read();
    }
}
