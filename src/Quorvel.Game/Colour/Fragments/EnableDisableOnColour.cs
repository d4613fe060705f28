namespace Quorvel.Game;

/// <summary>Switches an object on or off by whether a colour is unlocked. The rule never applies the opposite action.</summary>
public sealed class EnableDisableOnColour : Component
{
    public ZovColorNames colour;
    public EventState isUnlockedOrNot;
    public EnabledState enableOrDisable;
    public SceneObject? objectToEnableOrDisable;

    public enum EventState
    {
        Unlocked,
        NotUnlocked,
    }

    public enum EnabledState
    {
        Enable,
        Disable,
    }

    public void UpdateState()
    {
        bool fires = SaveLoadManager.Instance.IsColourUnlocked(colour) == (isUnlockedOrNot == EventState.Unlocked);
        if (fires && objectToEnableOrDisable.IsLive())
            objectToEnableOrDisable.SetActive(enableOrDisable == EnabledState.Enable);
    }

    protected override void Awake() => UpdateState();
}
