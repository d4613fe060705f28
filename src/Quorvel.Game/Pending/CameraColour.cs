/*
 * Tags a scene object for camera colour, with no state.
 */
namespace Quorvel.Game;

public sealed class CameraColour : Component;
