namespace Quorvel.Engine;

/// <summary>Game time follows <see cref="Time.Scale"/>; real time does not.</summary>
public enum Clock
{
    Game,
    Real,
}
