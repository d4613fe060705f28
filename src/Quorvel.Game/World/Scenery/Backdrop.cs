namespace Quorvel.Game;

/// <summary>
/// An endless painted flat behind the room. Its object's z sets the parallax; whatever the depth, the art appears at its
/// own size, standing on the terrain's ground or hanging from its roof.
/// </summary>
public sealed class Backdrop : Renderer
{
    public enum Anchor
    {
        Ground,
        Roof,

        /// <summary>Repeats upwards as well as sideways.</summary>
        Everywhere,
    }

    private const float Reach = 400;

    /// <summary>The share of the art's height left off each edge, where it would wrap round to the other.</summary>
    private const float Trim = 0.008f;

    public Sprite art = null!;
    public Anchor anchor;

    /// <summary>The grey that carries on from the art's anchored edge; 0 for none.</summary>
    public float fill;

    /// <summary>Units above its anchor.</summary>
    public float lift;

    /// <summary>Units a second.</summary>
    public Vector2 drift;

    /// <summary>How far it rocks to and fro, in units.</summary>
    public Vector2 bob;

    private float enlargement = 1;
    private float edge;

    protected override Bounds LocalBounds => Bounds.Around(Vector2.Zero, new Vector2(2 * Reach));

    protected override void Start()
    {
        if (Camera.Main is not { } camera)
            return;

        float distance = -camera.Transform.Position.Z;
        enlargement = (distance + Transform.Position.Z) / distance;
        if (Scenes.FindFirst<Terrain>()?.map is { } map)
            edge = EdgeFor(map, distance * MathF.Tan(camera.FieldOfView * Maths.DegreesToRadians / 2));
    }

    protected override void Draw(DrawList list)
    {
        Vector2 size = art.Size * enlargement;
        Vector2 shift = (drift * Time.Now + bob * new Vector2(MathF.Cos(Time.Now), MathF.Sin(Time.Now))) * enlargement;
        float y = edge + lift * enlargement + shift.Y;
        var across = new Rect(-Reach, -Reach, 2 * Reach, 2 * Reach);
        var repeats = new Rect(
            Maths.Repeat(-(Reach + shift.X) / size.X, 1),
            Maths.Repeat(-(Reach + y) / size.Y, 1),
            2 * Reach / size.X,
            2 * Reach / size.Y
        );
        if (anchor == Anchor.Everywhere)
        {
            list.Quad(art.Texture, across, repeats, Rgba.White);
            return;
        }

        float height = size.Y * (1 - 2 * Trim);
        bool stands = anchor == Anchor.Ground;
        list.Quad(
            art.Texture,
            across with
            {
                Y = stands ? y : y - height,
                Height = height,
            },
            repeats with
            {
                Y = Trim,
                Height = 1 - 2 * Trim,
            },
            Rgba.White
        );
        if (fill > 0)
            list.Quad(null, across with { Y = stands ? y - Reach : y, Height = Reach }, new Rgba(fill, fill, fill));
    }

    /// <summary>Where the art's edge must be for it to line up with the terrain when the camera is nearest to it.</summary>
    private float EdgeFor(TerrainMap map, float halfView)
    {
        float lowestEye = MathF.Min(halfView, map.Height / 2f);
        if (anchor != Anchor.Roof)
            return lowestEye + (map.GroundLevel - lowestEye) * enlargement;

        float highestEye = map.Height - lowestEye;
        float roof = map.RoofLevel < map.Height ? map.RoofLevel : highestEye + halfView;
        return highestEye + (roof - highestEye) * enlargement;
    }
}
