/*
 * Keeps one of two sounds going on this object, chosen by the saved unlock state. The choice is
 * made on enabling, on Start and at each unlock event heard while enabled.
 */
namespace Quorvel.Game;

/// <summary>Plays one sound until a colour is unlocked, and another from then on.</summary>
public sealed class ColourRequiredAudio : Component
{
    public ZovColour.ZovColorNames colour;

    [SoundEvent]
    public string lockedEvent = "";

    [SoundEvent]
    public string unlockedEvent = "";

    public void CheckUnlockState()
    {
        bool unlocked = SaveLoadManager.Instance.IsColourUnlocked(colour);
        Audio.Stop(unlocked ? lockedEvent : unlockedEvent, Object);
        Audio.Play(unlocked ? unlockedEvent : lockedEvent, Object);
    }

    protected override void OnEnable()
    {
        SaveLoadManager.OnColourUnlocked += CheckUnlockState;
        CheckUnlockState();
    }

    protected override void Start() => CheckUnlockState();

    protected override void OnDisable()
    {
        Audio.Stop(lockedEvent, Object);
        Audio.Stop(unlockedEvent, Object);
        // The event is static and would go on calling a disabled component that stayed subscribed.
        SaveLoadManager.OnColourUnlocked -= CheckUnlockState;
    }
}
