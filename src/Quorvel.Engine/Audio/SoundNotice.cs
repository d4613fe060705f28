namespace Quorvel.Engine;

/// <summary>Tells whoever played an event that it has ended.</summary>
public readonly record struct SoundNotice(SoundNoticeKind Kind, string EventName);
