namespace Quorvel.Game;

/// <summary>The regions of the world map. Each value is a bit of the saved mask.</summary>
public enum Regions
{
    Village,
    Caves,
    Water,
    Fire,
    Tech,
    Temple,
    Island,
    University,
}
