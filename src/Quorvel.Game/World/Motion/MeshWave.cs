/*
 * Shifts each vertex along x by a sine of time and of the vertex's own resting height.
 */
namespace Quorvel.Game;

/// <summary>Ripples a mesh sideways. With a collider, it rests while that is out of view.</summary>
public sealed class MeshWave : Component
{
    public float scale = 0.5f;
    public float speed = 1;
    public float frequency = 2;

    private Vector3[]? baseHeight;
    private Mesh mesh = null!;
    private Collider? collider;

    protected override void Start()
    {
        mesh = Require<MeshRenderer>().Mesh;
        collider = GetComponent<Collider>();
    }

    protected override void Update()
    {
        // With no main camera the test gives null, not false, so the mesh keeps moving.
        if (collider is { IsRunning: true } && Camera.Main?.Sees(collider.Bounds) == false)
            return;

        Vector3[] vertices = mesh.Vertices;
        // Kept from the first ripple on: offsets are added to this resting shape, and would pile
        // up if added to the last frame's.
        baseHeight ??= [.. vertices];
        // Position enters the phase, so meshes side by side are at different points of the wave.
        float phase = Time.Now * speed + Transform.Position.X / Transform.LocalScale.X;
        for (int i = 0; i < vertices.Length; i++)
            vertices[i] = baseHeight[i] + Vector3.UnitX * (MathF.Sin(phase + baseHeight[i].Y * frequency) * scale);
        mesh.Vertices = vertices;
    }
}
