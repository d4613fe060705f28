namespace Quorvel.Game;

/// <summary>Marks a lamp that a power receiver drives. The receiver shows the change itself.</summary>
public sealed class Bulb : Component
{
    public void TurnOn() { }

    public void TurnOff() { }
}
