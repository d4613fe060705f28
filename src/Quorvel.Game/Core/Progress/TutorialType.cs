namespace Quorvel.Game;

/// <summary>What a tutorial teaches. Each value is a bit of the saved mask.</summary>
public enum TutorialType
{
    ColourWheel,
    EnterDoor,
    JumpDown,
    Pull,
    Talk,
}
