/*
 * Holds a lever's two flags, which TurnOn and TurnOff leave unchanged.
 */
namespace Quorvel.Game;

public sealed class Lever : Component
{
    public bool isOn,
        turnOnOnce;

    public void TurnOn() { }

    public void TurnOff() { }
}
