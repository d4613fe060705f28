namespace Quorvel.Game;

/// <summary>Sounds when its object is hit. All of them share one rate limit, so a landslide is not deafening.</summary>
public sealed class LayerHitSoundEvent : Component
{
    private static float lastHitTime;

    [SoundEvent]
    public string soundEvent = "";
    public LayerMask layersToHit;
    public float delayUntilNextSound = 0.2f;
    public SceneObject? objectToEnableOnHit;

    private bool enabledObject;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!layersToHit.Contains(collision.Collider.Object))
            return;

        if (Time.RealNow >= lastHitTime + delayUntilNextSound)
        {
            Audio.Play(soundEvent, Object);
            lastHitTime = Time.RealNow;
        }

        if (objectToEnableOnHit.IsLive() && !enabledObject)
        {
            objectToEnableOnHit.SetActive(true);
            enabledObject = true;
        }
    }
}
