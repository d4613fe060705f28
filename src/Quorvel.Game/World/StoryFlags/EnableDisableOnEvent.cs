namespace Quorvel.Game;

/// <summary>Switches an object on or off by a story flag. The rule drives one way only and never undoes itself.</summary>
public sealed class EnableDisableOnEvent : Component
{
    public EventTrigger triggerType;
    public EventState isTriggeredOrNot;
    public EnabledState enableOrDisable;
    public SceneObject? objectToEnableOrDisable;

    public enum EventState
    {
        Triggered,
        NotTriggered,
    }

    public enum EnabledState
    {
        Enable,
        Disable,
    }

    public void UpdateState()
    {
        bool fires =
            SaveLoadManager.Instance.IsEventTriggered(triggerType) == (isTriggeredOrNot == EventState.Triggered);
        if (fires && objectToEnableOrDisable.IsLive())
            objectToEnableOrDisable.SetActive(enableOrDisable == EnabledState.Enable);
    }

    protected override void Awake() => UpdateState();
}
