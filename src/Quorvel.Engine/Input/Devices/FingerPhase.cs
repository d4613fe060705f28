/*
 * Ended and Canceled count as lifted, so TouchScreen drops such fingers next tick.
 */
namespace Quorvel.Engine;

public enum FingerPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}
