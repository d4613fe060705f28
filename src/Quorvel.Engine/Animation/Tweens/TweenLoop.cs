/*
 * Says how a tween goes on; None, the first, is the default.
 */
namespace Quorvel.Engine;

public enum TweenLoop
{
    None,
    Repeat,
    PingPong,
}
