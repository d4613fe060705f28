namespace Quorvel.Engine;

/// <summary>What the pieces of a batch share besides their texture.</summary>
/// <param name="FirstUniform">Where the values of the shader's uniforms start in the draw list.</param>
/// <param name="Clip">In pixels from the lower left.</param>
public readonly record struct Style(Shader Shader, int FirstUniform, Rect? Clip);
