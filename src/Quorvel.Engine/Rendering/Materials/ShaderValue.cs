namespace Quorvel.Engine;

/// <summary>Up to four numbers, or a reference to a <see cref="Texture"/> or a <see cref="Matrix4x4"/>.</summary>
public readonly record struct ShaderValue(Vector4 Numbers, object? Reference = null);
