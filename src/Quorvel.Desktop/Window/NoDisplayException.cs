namespace Quorvel.Desktop;

/// <summary>The machine cannot show the game. The message is one sentence for the player.</summary>
public sealed class NoDisplayException(string message) : Exception(message);
