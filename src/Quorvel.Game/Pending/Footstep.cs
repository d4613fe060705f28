/*
 * Accepts footstep and landing calls as no-ops.
 */
namespace Quorvel.Game;

public sealed class Footstep : Component
{
    public void PlayFootstep() { }

    public void PlayLand() { }
}
