namespace Quorvel.Game;

/// <summary>Ties a slider of 0 to 100 to the music's or the sounds' volume, which changes at once.</summary>
public sealed class VolumeSlider : Component
{
    private const float Percent = 100;
    private const float Step = 5;

    public Text? valueText;
    public VolumeType type;

    private Slider slider = null!;
    private bool showingStored;

    public enum VolumeType
    {
        Music,
        Sound,
    }

    public void ValueChange(float value)
    {
        ShowValue(value);
        float volume = showingStored ? Stored : value / Percent;
        if (!showingStored && type == VolumeType.Music)
            SaveLoadManager.Instance.MusicVolume = volume;
        else if (!showingStored)
            SaveLoadManager.Instance.SoundVolume = volume;
        Audio.SetParameter(
            type == VolumeType.Music ? SoundGroups.Music : SoundGroups.Sounds,
            SoundParameter.Volume,
            volume,
            Object
        );
    }

    protected override void OnBuilt()
    {
        slider = Require<Slider>();
        slider.Step = Step;
        slider.Changed += ValueChange;
    }

    private float Stored =>
        type == VolumeType.Music ? SaveLoadManager.Instance.MusicVolume : SaveLoadManager.Instance.SoundVolume;

    protected override void OnEnable()
    {
        // Showing the stored volume is no change of it: a round trip through the percentage must not write it back.
        showingStored = true;
        slider.Value = Percent * Stored;
        showingStored = false;
        ShowValue(slider.Value);
    }

    protected override void Update() => slider.Value += Step * SidewaysInput.StepFor(Object);

    private void ShowValue(float value)
    {
        if (valueText.IsLive())
            valueText.Content = $"{(int)value}%";
    }
}
