namespace Quorvel.Engine;

/// <summary>Tells whoever played an event that it has ended.</summary>
public readonly record struct SoundNotice(SoundNoticeKind Kind, string EventName);

public enum SoundNoticeKind
{
    /// <summary>It played to its end.</summary>
    Finished,

    /// <summary>It was stopped early.</summary>
    Stopped,
}
