namespace Quorvel.Engine;

/// <summary>The mouse or one finger, in pixels from the lower left. A drag's or the wheel's movement is in <paramref name="Delta"/>.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);
