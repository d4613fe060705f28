/*
 * Plays a sound when a body faster than QuietSpeed hits; a collider with no body compares as null,
 * which is false, and stays silent.
 */
namespace Quorvel.Game;

/// <summary>Rattles when something runs into it.</summary>
public sealed class ChainLink : Component
{
    private const float QuietSpeed = 1;

    [SoundEvent]
    private const string Rattle = "SFX/Objects/ChainsRattling";

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Body?.Velocity.Length() > QuietSpeed)
            Audio.Play(Rattle, Object);
    }
}
