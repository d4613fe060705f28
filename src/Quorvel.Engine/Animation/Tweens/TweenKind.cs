/*
 * Names what a tween drives; TweenRunner.Driven decides which kinds replace each other.
 */
namespace Quorvel.Engine;

internal enum TweenKind
{
    Move,
    MoveLocal,
    Scale,
    Rotate,
    Shake,
    Value,
}
