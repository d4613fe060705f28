/*
 * A touch starts a routine that unlocks the door at once, shrinks the key, lets its particles run
 * out and then destroys it.
 */
namespace Quorvel.Game.DoorKey;

/// <summary>Unlocks a door of the same room when the player touches it.</summary>
public sealed class Key : Component
{
    private const float ShrinkSeconds = 0.3f;
    private const float SparkleSeconds = 1;

    [SoundEvent]
    private const string PickupSound = "UI/pickupKey";

    public Door door = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayerTrigger())
            StartRoutine(nameof(PickupKey));
    }

    private Routine PickupKey()
    {
        Audio.Play(PickupSound, Object);
        // Door ignores the player while this is set; once cleared, the next entry into the door's
        // trigger can open it.
        door.locked = false;
        Require<Collider>().Enabled = false;

        var fullScale = Transform.LocalScale.XY();
        foreach (float t in Blend.Over(ShrinkSeconds, Clock.Real))
        {
            Transform.LocalScale = (fullScale * (1 - t)).WithZ(0);
            yield return Wait.Frame;
        }
        Transform.LocalScale = Vector3.Zero;
        Require<ParticleEmitter>().Stop();
        // Destroying the object at once would cut off the particles still in the air.
        yield return Wait.Seconds(SparkleSeconds);
        Object.Destroy();
    }
}
