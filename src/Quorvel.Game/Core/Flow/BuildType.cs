namespace Quorvel.Game;

/// <summary>Only Showcase changes how the game behaves.</summary>
public enum BuildType
{
    Release,
    Debug,
    Showcase,
}
