namespace Quorvel.Game;

/// <summary>A marker without behaviour: a door's level loads behind the slide.</summary>
public sealed class DoorLevelPreloader : Component;
