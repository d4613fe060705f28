namespace Quorvel.Game;

/// <summary>A development toggle that shows and sets whether a colour is unlocked.</summary>
public sealed class ColourToggle : Component
{
    public ZovColorNames colour;

    private Toggle toggle = null!;

    public void Refresh() => toggle.IsOn = SaveLoadManager.Instance.IsColourUnlocked(colour);

    public void SetOption(bool unlocked) => SaveLoadManager.Instance.SetColourUnlocked(colour, unlocked);

    protected override void Awake()
    {
        toggle = Require<Toggle>();
        Refresh();
        toggle.Changed += SetOption;
    }
}
