namespace Quorvel.Engine;

/// <summary>Wires its object's being shown and hidden to calls, whatever caused it.</summary>
public sealed class ActivityTrigger : Component
{
    public SceneEvent Shown { get; set; } = new();
    public SceneEvent Hidden { get; set; } = new();

    protected override void OnEnable() => Shown.Invoke();

    protected override void OnDisable() => Hidden.Invoke();
}
