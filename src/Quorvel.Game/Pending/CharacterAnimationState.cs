/*
 * Holds the name of a character's initial state, without applying it.
 */
namespace Quorvel.Game;

public sealed class CharacterAnimationState : Component
{
    public string initialState = "";
}
