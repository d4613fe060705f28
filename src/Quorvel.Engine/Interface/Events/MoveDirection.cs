/*
 * Tells which way the selection moves; None, the default, means no move.
 */
namespace Quorvel.Engine;

public enum MoveDirection
{
    None,
    Left,
    Up,
    Right,
    Down,
}
