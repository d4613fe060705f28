namespace Quorvel.Game;

/// <summary>Posts a sound event at a chosen moment of its object's life.</summary>
public sealed class AuraloTriggerSound : Component
{
    public enum TriggerOn
    {
        Start,
        Destroy,
        Update,
        Enable,
        Disable,
        TriggerEnter,
        TriggerExit,
        CollisionEnter,
        CollisionExit,
    }

    [SoundEvent]
    public string eventName = "";
    public SoundAction action;

    /// <summary>The switch value or the time, for the actions that take one.</summary>
    public string param = "";
    public TriggerOn triggerOn;

    /// <summary>Whose leaving and colliding count. Anything's entering does.</summary>
    public LayerMask layers;
    public bool destroyOnActivate;
    public bool repeat;
    public float repeatDelay = 1;

    private bool repeatTrigger;

    protected override void Start() => FireOn(TriggerOn.Start);

    protected override void Update() => FireOn(TriggerOn.Update);

    protected override void OnEnable() => FireOn(TriggerOn.Enable);

    protected override void OnDisable() => FireOn(TriggerOn.Disable);

    protected override void OnDestroy() => FireOn(TriggerOn.Destroy);

    protected override void OnTriggerEnter(Collider other) => FireOn(TriggerOn.TriggerEnter);

    protected override void OnTriggerExit(Collider other) => FireOn(TriggerOn.TriggerExit, other);

    protected override void OnCollisionEnter(Collision collision) =>
        FireOn(TriggerOn.CollisionEnter, collision.Collider);

    protected override void OnCollisionExit(Collision collision) => FireOn(TriggerOn.CollisionExit, collision.Collider);

    /// <summary>The message "Destroy" sounds a trigger that is set to Start once more.</summary>
    private void Destroy() => FireOn(TriggerOn.Start);

    private void FireOn(TriggerOn moment, Collider other)
    {
        if (layers.Contains(other.Object))
            FireOn(moment);
    }

    private void FireOn(TriggerOn moment)
    {
        if (triggerOn == moment)
            AuraloTrigger();
    }

    private void AuraloTrigger()
    {
        Audio.Post(eventName, action, Object, param == "" ? null : param);
        if (destroyOnActivate)
            Object.Destroy();
        if (!repeat || repeatTrigger)
            return;

        CallRepeatedly(nameof(AuraloTrigger), repeatDelay, repeatDelay);
        repeatTrigger = true;
    }
}
