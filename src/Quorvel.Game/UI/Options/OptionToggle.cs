namespace Quorvel.Game;

/// <summary>Ties a toggle to one option. The change stays in memory until the options are saved.</summary>
public sealed class OptionToggle : Component
{
    public SaveLoadManager.Options option;

    private Toggle toggle = null!;

    public void SetOption(bool on)
    {
        SaveLoadManager.Instance.SetOption(option, on);
        Audio.Play(on ? MenuSounds.Check : MenuSounds.Uncheck);
        Refresh();
    }

    public void Refresh() => toggle.IsOn = SaveLoadManager.Instance.IsOptionSet(option);

    protected override void OnBuilt() => toggle = Require<Toggle>();

    protected override void Awake()
    {
        Refresh();
        toggle.Changed += SetOption;
    }

    protected override void OnEnable() => Refresh();
}
