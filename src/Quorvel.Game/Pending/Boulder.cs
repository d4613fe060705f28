/*
 * Tags a scene object as a boulder, with no state or behaviour.
 */
namespace Quorvel.Game;

public sealed class Boulder : Component { }
