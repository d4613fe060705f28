namespace Quorvel.Engine;

/// <summary>A corner of a triangle or quad, as a renderer hands it to the <see cref="DrawList"/>.</summary>
public readonly record struct Corner(Vector3 Position, Vector2 Uv, Rgba Colour);
