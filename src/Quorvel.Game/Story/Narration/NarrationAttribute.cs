namespace Quorvel.Game;

/// <summary>Marks a string as the name of a narration, so that <c>check</c> proves it has timings and lines.</summary>
public sealed class NarrationAttribute : ContentNameAttribute;
