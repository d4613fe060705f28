namespace Quorvel.Game;

/// <summary>A place that the camera drifts to while the player is near it.</summary>
public sealed class CameraPointOfInterest : Component;
