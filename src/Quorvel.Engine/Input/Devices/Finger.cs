namespace Quorvel.Engine;

/// <summary>A finger on the screen in this tick, in pixels from the lower-left corner.</summary>
public readonly record struct Finger(int Id, FingerPhase Phase, Vector2 Position)
{
    /// <summary>This is the last tick in which the finger is listed.</summary>
    public bool IsLifted => Phase is FingerPhase.Ended or FingerPhase.Canceled;
}
