namespace Quorvel.Game;

/// <summary>One language on the language screen. The screen opens on the one that is in use.</summary>
public sealed class LanguageOption : Component
{
    /// <summary>As the language table's header spells it.</summary>
    public string language = "";

    /// <summary>The language table lives apart from the menus, for the whole run, so the button reaches it here.</summary>
    public void Choose() => LocalizedText.Instance.SwitchLanguage(language);

    protected override void OnEnable()
    {
        if (LocalizedText.Instance.Language == language)
            Require<Selectable>().Select();
    }
}
