/*
 * The first player trigger to enter sets a flag and picks the death sound by the zone's type;
 * Death.Strike then plays it and kills the player.
 */
namespace Quorvel.Game;

/// <summary>A zone that kills the player: a pit, deep water or lava.</summary>
public sealed class KillPlayer : Component
{
    public enum DeathType
    {
        Fall,
        Drown,
        Lava,
    }

    public DeathType deathType;

    /// <summary>
    /// Never cleared, so the zone strikes at most once.
    /// </summary>
    private bool activated;

    protected override void OnTriggerEnter(Collider other)
    {
        if (activated || !other.IsPlayerTrigger())
            return;

        activated = true;
        Death.Strike(
            deathType switch
            {
                DeathType.Drown => Death.Water,
                DeathType.Lava => Death.Lava,
                _ => Death.Fall,
            }
        );
    }
}
