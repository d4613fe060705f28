namespace Quorvel.Tools;

/// <param name="Failure">The step that failed, why, and how things stood; none when the route was played to its end.</param>
/// <param name="Seconds">How long it would have taken at the keyboard.</param>
public sealed record PlayResult(string? Failure, float Seconds);
