/*
 * Reads the saved window size, full screen and VSync from the player's preferences. As a record
 * struct it compares by value, which is how OptionsLink tells whether a save changed anything.
 */
namespace Quorvel.Desktop;

/// <summary>The options that the program applies on the game's behalf.</summary>
public readonly record struct WindowOptions(Resolution Size, bool FullScreen, bool VSync)
{
    public static readonly Resolution DefaultSize = new(1280, 720);

    /// <summary>As the options menu last saved them.</summary>
    public static WindowOptions Stored
    {
        get
        {
            // Each option's enum value is its bit's position: an option numbered 3 tests 1 << 3,
            // or 8. With nothing saved, both switches are off.
            int bits = PlayerPrefs.GetInt(SaveKeys.Options, 0);
            bool IsSet(SaveLoadManager.Options option) => (bits & (1 << (int)option)) != 0;

            var size = new Resolution(
                PlayerPrefs.GetInt(SaveKeys.ScreenWidth, DefaultSize.Width),
                PlayerPrefs.GetInt(SaveKeys.ScreenHeight, DefaultSize.Height)
            );
            return new WindowOptions(
                size,
                IsSet(SaveLoadManager.Options.Fullscreen),
                IsSet(SaveLoadManager.Options.VSync)
            );
        }
    }
}
