/*
 * Gives the boulder a one-off impact sound and a rolling sound whose volume follows its speed.
 * Both depend on what FixedUpdate records, lastVelocity and isRolling, and Update calls
 * UpdateRollingSound unless the boulder is muted.
 */
namespace Quorvel.Game;

public sealed partial class Boulder
{
    [SoundEvent]
    private const string RollSound = "SFX/Objects/BoulderRoll";

    [SoundEvent]
    private const string ImpactSound = "SFX/Objects/BoulderImpact";

    [SoundEvent]
    private const string LavaSound = "SFX/Objects/BoulderInLava";

    private const float VolumePerSpeed = 2;
    private const float SwellRate = 0.5f;
    private const float FadeRate = 10;
    private const float QuietestImpactSpeed = 3;
    private const float LoudestImpactSpeed = 10;
    private const float ImpactClosingSpeed = -5;
    private const float StandstillSpeed = 0.1f;

    private float boulderVolume;
    private bool isPlayingRollingSound;

    protected override void OnCollisionEnter(Collision collision)
    {
        // The speed from the last physics step, as the collision may already have changed
        // body.Velocity.
        float speed = lastVelocity.Length();
        bool landedHard =
            speed > QuietestImpactSpeed
            && body.Velocity.Length() > StandstillSpeed
            && collision.RelativeVelocity.Y < ImpactClosingSpeed;
        if (mute || !landedHard)
            return;

        Audio.Play(ImpactSound, Object);
        // A speed of 5 plays at 0.5, and one above 10 goes over 1.
        Audio.SetParameter(ImpactSound, SoundParameter.Volume, speed / LoudestImpactSpeed, Object);
    }

    private void UpdateRollingSound()
    {
        // Swells slowly towards twice the speed, and fades to 0 at twenty times that rate.
        boulderVolume = isRolling
            ? Maths.Lerp(boulderVolume, VolumePerSpeed * body.Velocity.Length(), SwellRate * Time.Delta)
            : Maths.Lerp(boulderVolume, 0, FadeRate * Time.Delta);

        // Play and Stop are called only when isRolling changes, not every frame.
        if (isRolling && !isPlayingRollingSound)
            Audio.Play(RollSound, Object);
        else if (!isRolling && isPlayingRollingSound)
            Audio.Stop(RollSound, Object);

        isPlayingRollingSound = isRolling;
        Audio.SetParameter(RollSound, SoundParameter.Volume, boulderVolume, Object);
    }
}
