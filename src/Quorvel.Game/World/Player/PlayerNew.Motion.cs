/*
 * The hero's animator is driven by one state flag at a time: Animate clears the flags in
 * Motion.States and raises the one wanted. Become does the same and also records playerState,
 * while Animate alone changes the look and leaves the state to its caller.
 */
namespace Quorvel.Game;

public sealed partial class PlayerNew
{
    public void DisableAnimatorBools()
    {
        foreach (string state in Motion.States)
            animator.SetBool(state, false);
    }

    private void Become(PlayerState state, string motion)
    {
        // Nothing here protects the dead state, so a caller that may run after death must check
        // for it first, as SetIdle does.
        Animate(motion);
        playerState = state;
    }

    private void Animate(string motion)
    {
        DisableAnimatorBools();
        // The wanted flag is itself among those just cleared, so it has to be raised last.
        animator.SetBool(motion, true);
    }

    /// <summary>The parameters of the hero's animator.</summary>
    private static class Motion
    {
        public const string Idle = "Idle";
        public const string Running = "Running";
        public const string Falling = "Falling";
        public const string Jumping = "Jumping";
        public const string Pushing = "Pushing";
        public const string PushIdle = "PushIdle";
        public const string Climbing = "Climbing";
        public const string Death = "Death";
        public const string PickupFragment = "PickupFragment";
        public const string Sleeping = "Sleeping";

        public const string EnterDoor = "EnterDoor";
        public const string CancelPickup = "CancelPickup";
        public const string HugMum = "HugMum";

        public const string HorizontalAxis = "HorizontalAxis";
        public const string Stairs = "Stairs";
        public const string VelocityX = "VelocityX";
        public const string VelocityY = "VelocityY";
        public const string Pull = "Pull";

        /// <summary>
        /// A new state flag must be listed here too, or it would stay raised beside the next one.
        /// Triggers such as EnterDoor and numbers such as Stairs stay out.
        /// </summary>
        public static readonly string[] States =
        [
            Idle,
            Running,
            Falling,
            Jumping,
            Pushing,
            PushIdle,
            Climbing,
            Death,
            PickupFragment,
            Sleeping,
        ];
    }
}
