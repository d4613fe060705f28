namespace Quorvel.Game;

/// <summary>Makes a bulb blink out now and then. Without sprites to swap, it hides the bulb instead.</summary>
public sealed class BulbFlicker : Component
{
    [SoundEvent]
    private const string FlickerSound = "Amb/BulbsFlicker";
    private const float Interval = 0.05f;
    private const int PercentOff = 5;

    public Sprite? lightOn;
    public Sprite? lightOff;

    private SpriteRenderer sr = null!;

    public void Flicker()
    {
        // A bulb that has hidden itself is seen by no camera, yet must come on again.
        if (!sr.IsVisible && sr.Enabled)
            return;

        bool isOn = Chance.Below(100) >= PercentOff;
        if (!isOn)
            Audio.Play(FlickerSound, Object);

        if ((isOn ? lightOn : lightOff) is { } sprite)
            sr.Sprite = sprite;
        sr.Enabled = isOn || lightOff is not null;
    }

    protected override void Awake() => sr = Require<SpriteRenderer>();

    protected override void OnEnable() => CallRepeatedly(nameof(Flicker), 0, Interval);

    protected override void OnDisable() => CancelCalls(nameof(Flicker));
}
