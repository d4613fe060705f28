namespace Quorvel.Engine;

/// <summary>Something wrong with the content. Its message reads "file:line: what is wrong".</summary>
public sealed class ContentException(Origin origin, string problem) : Exception($"{origin}: {problem}");
