namespace Quorvel.Tools;

/// <summary>A command line makes no sense. The message ends with how the command is used.</summary>
internal sealed class UsageException(string message) : Exception(message);
