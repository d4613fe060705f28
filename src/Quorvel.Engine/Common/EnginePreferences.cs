namespace Quorvel.Engine;

/// <summary>Read-only settings from Preferences.yaml in the data folder, a plain map of keys to values.</summary>
public static class EnginePreferences
{
    public static int GetInt(string key, int fallback) =>
        Runtime.Current.Preferences.Read(key, fallback, node => node.AsInt());

    public static float GetFloat(string key, float fallback) =>
        Runtime.Current.Preferences.Read(key, fallback, node => node.AsFloat());

    public static string GetString(string key, string fallback) =>
        Runtime.Current.Preferences.Read(key, fallback, node => node.Text);
}
