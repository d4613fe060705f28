using SDL;
using static SDL.SDL3;

namespace Quorvel.Desktop;

/// <summary>Reads the system's language, which a language picked in the options overrides.</summary>
public static class Languages
{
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
