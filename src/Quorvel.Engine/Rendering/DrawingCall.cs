/*
 * Tells apart two visibility changes and two moments around rendering.
 */
namespace Quorvel.Engine;

internal enum DrawingCall
{
    BecameVisible,
    BecameInvisible,
    PreRender,
    PostRender,
}
