namespace Quorvel.Engine;

public enum SoundNoticeKind
{
    /// <summary>It played to its end.</summary>
    Finished,

    /// <summary>It was stopped early.</summary>
    Stopped,
}
