namespace Quorvel.Engine;

/// <summary>Wires its object's being switched on and off to calls, whatever caused it.</summary>
public sealed class ActivityTrigger : Component
{
    public SceneEvent Shown { get; set; } = new();

    /// <summary>Also comes when the application quits, but not when the object is merely destroyed.</summary>
    public SceneEvent Hidden { get; set; } = new();

    protected override void OnEnable() => Shown.Invoke();

    protected override void OnDisable()
    {
        if (!Object.ActiveSelf)
            Hidden.Invoke();
    }

    protected override void OnApplicationQuit() => Hidden.Invoke();
}
