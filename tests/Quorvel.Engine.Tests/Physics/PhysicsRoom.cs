namespace Quorvel.Engine.Tests;

internal static class PhysicsRoom
{
    /// <summary>Its top is at y = 0.</summary>
    public const string Floor = "{ name: Floor, at: [0, -0.5], layer: Scenery, BoxCollider: { size: [40, 1] } }";

    public const string Crate = "layer: InteractiveNonColour, Body: { constraints: FreezeRotation }, BoxCollider: ~";

    /// <summary>A scene with the given objects under one root, "Level".</summary>
    public static TestEngine With(params string[] objects) =>
        new($"children: [{{ name: Level, children: [{string.Join(", ", objects)}] }}]");

    public static Body BodyOf(this TestEngine engine, string name) => engine[name].Require<Body>();

    public static Collider ColliderOf(this TestEngine engine, string name) => engine[name].Require<Collider>();
}
