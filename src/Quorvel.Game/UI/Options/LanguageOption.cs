namespace Quorvel.Game;

/// <summary>One language on the language screen. The screen opens on the one that is in use.</summary>
public sealed class LanguageOption : Component
{
    /// <summary>As the language table's header spells it.</summary>
    public string language = "";

    protected override void OnEnable()
    {
        if (LocalizedText.Instance.Language == language)
            Require<Selectable>().Select();
    }
}
