namespace Quorvel.Game;

/// <summary>A <see cref="ReverbTrigger"/> by the name that suits the muffling presets.</summary>
public sealed class LowPassTrigger : ReverbTrigger;
