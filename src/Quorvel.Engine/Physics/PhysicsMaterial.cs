namespace Quorvel.Engine;

/// <summary>What a surface is made of. Two frictions mix by their geometric mean; the higher bounce holds.</summary>
public sealed record PhysicsMaterial(
    string Name,
    float Friction = PhysicsMaterial.DefaultFriction,
    float Bounciness = 0
)
{
    public const float DefaultFriction = 0.4f;

    /// <summary>Reads a bare name, or a map of name, friction and bounciness.</summary>
    public static PhysicsMaterial FromData(DataNode node)
    {
        if (node.IsScalar)
            return new(node.Text);

        node.AllowOnly("name", "friction", "bounciness");
        return new(
            node["name"]?.Text ?? "",
            node["friction"]?.AsFloat() ?? DefaultFriction,
            node["bounciness"]?.AsFloat() ?? 0
        );
    }
}
