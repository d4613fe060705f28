namespace Quorvel.Engine;

/// <summary>Draws a mesh with its material's main texture; with no texture, in plain colour.</summary>
public sealed class MeshRenderer : Renderer
{
    private Mesh? mesh;

    /// <summary>Its own mesh. Until one is set, a grid of <see cref="Size"/> and <see cref="Cells"/>.</summary>
    public Mesh Mesh
    {
        get => mesh ??= Mesh.Grid(Size, Math.Max(1, (int)Cells.X), Math.Max(1, (int)Cells.Y));
        set => mesh = value;
    }

    public Vector2 Size { get; set; } = Vector2.One;
    public Vector2 Cells { get; set; } = Vector2.One;

    /// <summary>Multiplies the material's colour.</summary>
    public Rgba Colour { get; set; } = Rgba.White;

    /// <summary>Shown in place of the material's main texture.</summary>
    public Texture? Texture { get; set; }

    public override Bounds Bounds => WorldBounds(Mesh.Centre, Mesh.Size);

    protected override void Draw(DrawList list) => list.Mesh(Texture ?? SharedMaterial.MainTexture, Mesh, Colour);
}
