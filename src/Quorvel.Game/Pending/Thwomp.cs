/*
 * Holds the current stage of a thwomp's fall and rise, Idle at first.
 */
namespace Quorvel.Game;

public sealed class Thwomp : Component
{
    public enum State
    {
        Idle,
        PreparingToFall,
        Falling,
        WaitingToRise,
        Rising,
    }

    public State currentState;
}
