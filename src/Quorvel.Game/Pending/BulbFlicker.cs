/*
 * Tags a scene object as a flickering bulb, with no behaviour.
 */
namespace Quorvel.Game;

public sealed class BulbFlicker : Component { }
