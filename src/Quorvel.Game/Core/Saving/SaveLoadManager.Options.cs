/*
 * Keeps the on/off options as bits of one int, and the volumes and screen size as fields.
 * LoadOptions fills them from PlayerPrefs, ApplyOptions passes volumes, colourblind symbols,
 * subtitles and controls on to the running game, and SaveOptions stores them and raises
 * OptionsSaved. AdoptScreen runs on enable and puts the device's size and full-screen state over
 * the stored ones, so a LoadOptions after it reads the adopted values.
 */
namespace Quorvel.Game;

// Options change in memory and reach the file with SaveOptions.
public sealed partial class SaveLoadManager
{
    /// <summary>
    /// Each value is a bit number in the saved mask, so reordering the members would change what
    /// existing saves mean.
    /// </summary>
    public enum Options
    {
        Colourblind,
        VSync,
        Fullscreen,
        Subtitles,
    }

    [Authored]
    private string? controlString = null;

    private int options;
    private int screenWidth = 1280;
    private int screenHeight = 720;
    private float musicVolume = 1;
    private float soundVolume = 1;

    public float MusicVolume
    {
        get => musicVolume;
        set => musicVolume = value;
    }

    public float SoundVolume
    {
        get => soundVolume;
        set => soundVolume = value;
    }

    public int ScreenWidth
    {
        get => screenWidth;
        set => screenWidth = value;
    }

    public int ScreenHeight
    {
        get => screenHeight;
        set => screenHeight = value;
    }

    /// <summary>The options have reached the file. The program applies the ones that belong to the window.</summary>
    public static event Action? OptionsSaved;

    public bool ShowsColourblindSymbols => IsOptionSet(Options.Colourblind);

    /// <summary>
    /// The mask when none is stored: subtitles on, colourblind and VSync off, full screen as the
    /// screen is now. Subtitles is bit 3 and Fullscreen bit 2, which gives 8 in a window and 12 in
    /// full screen.
    /// </summary>
    private static int DefaultOptions =>
        With(1 << (int)Options.Subtitles, (int)Options.Fullscreen, Screen.IsFullScreen);

    public bool IsOptionSet(Options option) => Has(options, (int)option);

    public void SetOption(Options option, bool isSet) => options = With(options, (int)option, isSet);

    /// <summary>
    /// Everything goes into the PlayerPrefs tables first, because Save writes only what they hold.
    /// The event comes last, so listeners find the new values stored.
    /// </summary>
    public void SaveOptions()
    {
        StoreScreenOptions();
        PlayerPrefs.SetFloat(SaveKeys.MusicVolume, MusicVolume);
        PlayerPrefs.SetFloat(SaveKeys.SoundVolume, SoundVolume);
        Save();
        OptionsSaved?.Invoke();
    }

    public void LoadOptions()
    {
        options = PlayerPrefs.GetInt(SaveKeys.Options, DefaultOptions);
        MusicVolume = LoadInRange(SaveKeys.MusicVolume, 0, 1, fallback: 1);
        SoundVolume = LoadInRange(SaveKeys.SoundVolume, 0, 1, fallback: 1);
        ScreenWidth = PlayerPrefs.GetInt(SaveKeys.ScreenWidth, Screen.Width);
        ScreenHeight = PlayerPrefs.GetInt(SaveKeys.ScreenHeight, Screen.Height);
    }

    /// <summary>
    /// Works from the fields, so LoadOptions has to run first. Screen size, full screen and VSync
    /// are not applied here.
    /// </summary>
    public void ApplyOptions()
    {
        ApplyColourblindOption();
        ApplySubtitlesOption();
        Audio.SetParameter(SoundGroups.Music, SoundParameter.Volume, MusicVolume, Object);
        Audio.SetParameter(SoundGroups.Sounds, SoundParameter.Volume, SoundVolume, Object);
        if (!string.IsNullOrEmpty(controlString))
            ZovActions.Instance.Load(controlString);
    }

    /// <summary>Falls back to the current screen size when the screen does not offer the stored one.</summary>
    public void ValidateResolution()
    {
        if (!Screen.Resolutions.Any(size => size.Width == ScreenWidth && size.Height == ScreenHeight))
            (ScreenWidth, ScreenHeight) = (Screen.Width, Screen.Height);
    }

    /// <summary>At every start the stored size and the full-screen bit follow the device.</summary>
    public void AdoptScreen()
    {
        // The stored mask is read first because OnEnable runs this before LoadOptions. Storing the
        // field as it stands would wipe the saved colourblind and subtitle choices.
        options = PlayerPrefs.GetInt(SaveKeys.Options, DefaultOptions);
        (ScreenWidth, ScreenHeight) = (Screen.Width, Screen.Height);
        SetOption(Options.Fullscreen, Screen.IsFullScreen);
        // Only the tables in memory change; the file follows with the next Save.
        StoreScreenOptions();
    }

    private void StoreScreenOptions()
    {
        PlayerPrefs.SetInt(SaveKeys.Options, options);
        PlayerPrefs.SetInt(SaveKeys.ScreenWidth, ScreenWidth);
        PlayerPrefs.SetInt(SaveKeys.ScreenHeight, ScreenHeight);
    }

    private void ApplyColourblindOption()
    {
        bool showSymbols = ShowsColourblindSymbols;
        foreach (var coloured in Scenes.FindAll<ColourblendObject>())
        {
            // With the option on, the symbol of a hidden object is left alone. With it off,
            // symbols are switched off whether the object is hidden or not.
            if (coloured.colourblindSymbol.IsLive() && !(showSymbols && coloured.isHidden))
                coloured.colourblindSymbol.SetActive(showSymbols);
        }
        foreach (var patterns in Scenes.FindAll<ColourblindMode>())
            patterns.ApplyOption();
    }

    private void ApplySubtitlesOption()
    {
        if (IsOptionSet(Options.Subtitles))
            Subtitles.Instance.ShowSubtitle();
        else
            Subtitles.Instance.HideSubtitle();
    }
}
