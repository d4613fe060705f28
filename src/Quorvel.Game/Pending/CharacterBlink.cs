/*
 * Holds one blink setting in seconds, 0 until it is set.
 */
namespace Quorvel.Game;

public sealed class CharacterBlink : Component
{
    public float maxSeconds;
}
