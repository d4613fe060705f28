namespace Quorvel.Game;

/// <summary>The switch of a room's power network.</summary>
public sealed class Lever : Component
{
    [SoundEvent]
    private const string OnSound = "SFX/Objects/LeverOn";

    [SoundEvent]
    private const string OffSound = "SFX/Objects/LeverOff";

    private const string OnClip = "LeverOn";
    private const string OffClip = "LeverOff";
    private const float ShakeSeconds = 0.2f;

    public bool isOn;
    public bool turnOnOnce;

    private bool isPlayingAnim;
    private ClipPlayer clips = null!;
    private TutorialIconAppear prompt = null!;

    public void TurnOn()
    {
        if (isOn)
            return;

        if (turnOnOnce)
            RetirePrompt();
        if (isPlayingAnim)
            return;

        Throw(on: true);
        if (!turnOnOnce)
            prompt.TutorialAction();
        PowerController.instance.TurnOnPower();
        GetComponent<EventTriggerer>()?.TriggerEvent();
    }

    public void TurnOff()
    {
        if (isPlayingAnim)
            return;

        Throw(on: false);
        prompt.TutorialAction();
        PowerController.instance.TurnOffPower();
    }

    /// <summary>Called by the end of either clip: the lever can be thrown again.</summary>
    public void AnimationComplete() => isPlayingAnim = false;

    protected override void Start()
    {
        PowerController.instance.lever = this;
        clips = Require<ClipPlayer>();
        prompt = Require<TutorialIconAppear>();
        if (!isOn)
            return;

        clips.Play(OnClip);
        clips[OnClip].Time = clips[OnClip].Length;
        if (turnOnOnce)
            RetirePrompt();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<PlayerNew>() is { } player)
            player.lever = this;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GetComponent<PlayerNew>() is { } player)
            player.lever = null;
    }

    private void Throw(bool on)
    {
        isOn = on;
        isPlayingAnim = true;
        clips.Play(on ? OnClip : OffClip);
        Audio.Play(on ? OnSound : OffSound, Object);
        CameraControls.Main.ShakeCamera(ShakeSeconds);
    }

    private void RetirePrompt()
    {
        prompt.HideTutorial();
        prompt.isEnabled = false;
    }
}
