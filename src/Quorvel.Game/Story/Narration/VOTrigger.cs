/*
 * Turns one chosen occasion in the scene into a narration. The engine's messages and the two
 * public calls all go to Notice, which compares them with triggerOn and books Trigger after the
 * delay. Trigger sets the story flag and hands the sound to Voiceover. Two flags keep it to one
 * run: scheduled guards the booking, triggered the start itself.
 */
namespace Quorvel.Game;

/// <summary>Starts a narration, once.</summary>
public sealed class VOTrigger : Component
{
    public enum TriggerOn
    {
        Start,

        /// <summary>When scene data calls <see cref="VOTrigger.Destroy"/>.</summary>
        Destroy,
        Update,

        /// <summary>When scene data calls <see cref="VOTrigger.Enable"/>.</summary>
        Enable,

        /// <summary>Never.</summary>
        Disable,
        TriggerEnter,
        TriggerExit,
        CollisionEnter,
        CollisionExit,
    }

    /// <summary>The narration's sound event, which also names its subtitles.</summary>
    [Narration]
    public string auraloVoiceoverTrigger = "";
    public TriggerOn triggerOn;
    public float delay;
    public LayerMask layers;
    public bool destroyOnActivate;
    public MixerSnapshot? mixerSnapshotWhilstTalking;

    /// <summary>The story flag to set, if any.</summary>
    public EventTrigger triggerType;

    private bool scheduled;
    private bool triggered;

    protected override void Start() => Notice(TriggerOn.Start);

    protected override void Update() => Notice(TriggerOn.Update);

    protected override void OnTriggerEnter(Collider other) => Notice(TriggerOn.TriggerEnter, other);

    protected override void OnTriggerExit(Collider other) => Notice(TriggerOn.TriggerExit, other);

    protected override void OnCollisionEnter(Collision collision) =>
        Notice(TriggerOn.CollisionEnter, collision.Collider);

    protected override void OnCollisionExit(Collision collision) => Notice(TriggerOn.CollisionExit, collision.Collider);

    public void Destroy() => Notice(TriggerOn.Destroy);

    public void Enable() => Notice(TriggerOn.Enable);

    public void Trigger()
    {
        // Trigger can also be called directly, past Notice. If that happens during the delay, the
        // booked call finds this set and does nothing.
        if (triggered)
            return;

        triggered = true;
        // The rest of this method still runs, and the narration plays on Voiceover's object, not
        // on this one.
        if (destroyOnActivate)
            Object.Destroy();
        if (triggerType != EventTrigger.None)
            SaveLoadManager.Instance.TriggerEvent(triggerType);
        Voiceover.Instance.StartVoiceover(auraloVoiceoverTrigger, mixerSnapshotWhilstTalking, 0);
    }

    private void Notice(TriggerOn occasion, Collider other)
    {
        // Layers matter only to the four occasions that bring a collider; the others skip this
        // test.
        if (layers.Contains(other.Object.Layer))
            Notice(occasion);
    }

    private void Notice(TriggerOn occasion)
    {
        if (occasion != triggerOn || scheduled)
            return;

        // Set at booking, not at the start of the sound: otherwise TriggerOn.Update would book
        // another call on each frame of the delay.
        scheduled = true;
        CallLater(nameof(Trigger), delay);
    }
}
