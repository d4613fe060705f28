namespace Quorvel.Engine;

/// <summary>A value that a shader declares; <paramref name="Type"/> is its GLSL type.</summary>
public sealed record ShaderProperty(string Name, string Type, Vector4 Default)
{
    public ShaderName Id { get; } = Name;

    /// <summary>How many numbers it takes; 0 for a texture or a matrix.</summary>
    public int Size { get; } =
        Type switch
        {
            "float" => 1,
            "vec2" => 2,
            "vec3" => 3,
            "vec4" => 4,
            _ => 0,
        };
}
