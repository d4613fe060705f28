using SDL;
using static SDL.SDL3;

namespace Quorvel.Desktop;

/// <summary>Decides which language the program reports as the device's.</summary>
public static class Languages
{
    private const string StoredKey = "Language";

    /// <summary>The language that the player picked, if any, else the system's.</summary>
    public static DeviceLanguage Choose(DeviceLanguage ofSystem)
    {
        string stored = PlayerPrefs.GetString(StoredKey, "");
        return Enum.TryParse(stored, ignoreCase: true, out DeviceLanguage picked) ? picked : ofSystem;
    }

    /// <summary>The first of the user's preferred languages that the game speaks.</summary>
    internal static unsafe DeviceLanguage OfSystem()
    {
        using SDLPointerArray<SDL_Locale>? locales = SDL_GetPreferredLocales();
        for (int i = 0; i < locales?.Count; i++)
        {
            if (FromCode(PtrToStringUTF8(locales[i].language)) is { } language)
                return language;
        }
        return DeviceLanguage.Other;
    }

    private static DeviceLanguage? FromCode(string? code) =>
        code switch
        {
            "en" => DeviceLanguage.English,
            "es" => DeviceLanguage.Spanish,
            "zh" => DeviceLanguage.Chinese,
            "ja" => DeviceLanguage.Japanese,
            "de" => DeviceLanguage.German,
            "fr" => DeviceLanguage.French,
            "ru" => DeviceLanguage.Russian,
            _ => null,
        };
}
