/*
 * Holds the texts of one language at a time, by id, and the columns of the languages that the
 * table's header names. Enabling takes a starting language from the device, then Initialise reads
 * the table and falls back to its first language if that one has no column. SwitchLanguage reads
 * the table again for another column and refills the TextIDReplacer labels in the scenes. Either
 * way selectedLanguage must be settled before SetToLanguage, which passes it on to Font.
 */
namespace Quorvel.Game;

/// <summary>Looks up every text of the game, by id, in the current language.</summary>
public sealed class LocalizedText : Singleton<LocalizedText>
{
    /// <summary>
    /// Splits at a comma only if an even number of double quotes follows it in the row. In a,"b,c"
    /// the first comma has two after it and splits; the second has one and stays in its cell. The
    /// quotes stay too, until LanguageTable.Clean strips them.
    /// </summary>
    public const string SPLIT_RE = """,(?=(?:[^"]*"[^"]*")*(?![^"]*"))""";
    /// <summary>
    /// The two-character breaks come first, so that a \r\n counts as one break and does not add an
    /// empty row that would shift the line numbers.
    /// </summary>
    public const string LINE_SPLIT_RE = @"\r\n|\n\r|\n|\r";
    public const string LanguageKey = "Language";
    internal const string DefaultFileName = "ZovText";

    private const string BodyFont = "Mozzart_Sketch_ExtraBold";
    private const string HeadingFont = "Yazzo Design - BurfordRusticOutline";
    private const float ChineseHeadingSize = 100;

    public string fileName = DefaultFileName;
    public string defaultLanguage = "english";
    public bool saveDefault;

    /// <summary>For Chinese and Japanese: what replaces any font, the body font and the heading font.</summary>
    public Font[] chineseFonts = [];

    private string selectedLanguage = "";
    private OrderedDictionary<string, int> languages = [];
    private Dictionary<string, string> strings = [];

    public string Language => selectedLanguage;

    /// <summary>The language to report as the device's: the one picked in the options, if any, else the system's.</summary>
    public static DeviceLanguage Picked(DeviceLanguage ofSystem)
    {
        string stored = PlayerPrefs.GetString(LanguageKey, "");
        // Case is ignored because Choose stores lower-case names such as "english". With nothing
        // stored the parse fails and the system's language stands.
        return Enum.TryParse(stored, ignoreCase: true, out DeviceLanguage picked) ? picked : ofSystem;
    }

    /// <summary>
    /// Matches the whole code exactly: "en" gives "english", but "en-GB" gives an empty string.
    /// </summary>
    public static string GetLanguageStringFromCode(string code) =>
        code switch
        {
            "zh-Hans" => "chinese",
            "en" => "english",
            "es" => "spanish",
            "ru" => "russian",
            "fr" => "french",
            "de" => "german",
            "ja" => "japanese",
            _ => "",
        };

    /// <summary>An id that the table lacks comes back unchanged.</summary>
    public string GetLocalisedString(string id) => strings.GetValueOrDefault(id, id);

    public Font[] GetChineseFonts() => chineseFonts;

    public string[] GetLanguages() => [.. languages.Keys];

    /// <summary>In Chinese and Japanese, gives a text its replacement font, if there is one.</summary>
    public void SwapFont(ITextView text)
    {
        if (Language is not ("chinese" or "japanese"))
            return;

        // Kept from before the swap, since the heading size below depends on the font that the
        // text had at first.
        string name = text.Font.Name;
        int index = name switch
        {
            HeadingFont => 2,
            BodyFont => 1,
            _ => 0,
        };
        // A list too short for the index, or a null entry in it, leaves the text with its own font
        // and size.
        if (GetChineseFonts().ElementAtOrDefault(index) is not { } replacement)
            return;

        text.Font = replacement;
        if (name == HeadingFont)
            text.FontSize = ChineseHeadingSize;
    }

    public void SwitchLanguage(string name)
    {
        if (!languages.TryGetValue(name, out int column))
            return;

        Choose(name);
        if (LoadRows() is not { } rows)
            return;

        SetToLanguage(rows, column);
        // Comes after SetToLanguage, because each label reads its text from the new strings.
        Scenes.FindAll<TextIDReplacer>().ForEach(replacer => replacer.ReplaceText());
    }

    public void Initialise()
    {
        if (LoadRows() is not { } rows)
            return;

        languages = LanguageTable.ReadLanguages(rows[0]);
        // A device language without a column gives way to the first language in the header, and
        // that choice is stored.
        if (!languages.ContainsKey(selectedLanguage))
            Choose(rows[0][LanguageTable.FirstLanguage]);
        SetToLanguage(rows, languages.GetValueOrDefault(selectedLanguage, LanguageTable.FirstLanguage));
    }

    public void SetToLanguage(TableRow[] rows, int column)
    {
        // The dictionary is replaced whole, so no text of the former language lingers. A cell
        // empty in this column takes the first language's text.
        strings = LanguageTable.ReadTexts(rows, column, (origin, problem) => Log.Error($"{origin}: {problem}"));
        Font.Language = selectedLanguage;
    }

    protected override void OnEnable()
    {
        if (saveDefault)
            PlayerPrefs.SetString(LanguageKey, defaultLanguage);

        var device = Application.DeviceLanguage;
        // Lower case to match the header's names: DeviceLanguage.English becomes "english", and so
        // does Other.
        selectedLanguage = (device == DeviceLanguage.Other ? DeviceLanguage.English : device)
            .ToString()
            .ToLowerInvariant();
        Initialise();
    }

    private void Choose(string language)
    {
        selectedLanguage = language;
        PlayerPrefs.SetString(LanguageKey, language);
    }

    private TableRow[]? LoadRows()
    {
        if (Assets.Find<TextAsset>(LanguageTable.Folder + fileName) is { } table)
            return TableRow.Read(table);

        Log.Error("Tried to load invalid localised text: " + fileName);
        return null;
    }
}
