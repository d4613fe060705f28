/*
 * Reacts when the player enters the zone, with a sound and then either a kill or a routine that
 * moves the player to the spawn point. The routine spreads the move over time, between the start
 * of one slide and the start of the next.
 */
namespace Quorvel.Game;

/// <summary>Catches a player who falls out of the world: carries it back behind a slide, or kills it.</summary>
public sealed class Checkpoints : Component
{
    private const float SlideTime = 0.5f;

    public Transform spawn = null!;
    public bool respawn;

    [Authored]
    private bool isWater;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Object.IsPlayer() || GameManager.LivePlayer is not { } player)
            return;

        Audio.Play(isWater ? Death.Water : Death.OutOfWorld, Object);
        if (respawn)
            StartRoutine(CarryBack(player));
        else
            player.Kill();
    }

    private Routine CarryBack(PlayerNew player)
    {
        var transitions = GameManager.instance.transitions;
        transitions.SlideInStart(SlideTime, null);
        // Waits out the slide's own time, so that the jump to the spawn point comes after it.
        yield return Wait.Seconds(SlideTime);
        player.Transform.Position = spawn.Position;
        // Otherwise the player would arrive with the speed of its fall.
        player.rigidbody2D.Velocity = Vector2.Zero;
        yield return Wait.Seconds(SlideTime);
        transitions.SlideOutStart(SlideTime);
    }
}
