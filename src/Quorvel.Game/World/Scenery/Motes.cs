namespace Quorvel.Game;

/// <summary>
/// Specks that fill the air wherever the camera goes: snow, embers, bubbles. Each one's place follows from the time,
/// and wraps round the camera, so they cover a room of any size and cost nothing between pictures.
/// </summary>
public sealed class Motes : Renderer
{
    public Sprite art = null!;
    public Rgba colour = Rgba.White;
    public int count = 40;

    /// <summary>The patch that repeats; it must be larger than the view at this depth.</summary>
    public Vector2 patch = new(34, 18);

    /// <summary>Of the largest; smaller ones are slower.</summary>
    public Vector2 velocity;

    /// <summary>The least and greatest scale.</summary>
    public Vector2 scale = new(0.5f, 1);

    /// <summary>How far each strays from its path, in units.</summary>
    public float wander;

    /// <summary>Degrees a second; neighbours turn opposite ways.</summary>
    public float spin;

    /// <summary>How much of its opacity each loses as it twinkles, 0 to 1.</summary>
    public float twinkle;

    protected override Bounds LocalBounds => Bounds.Around(Eye, patch);

    private Vector2 Eye => Camera.Main is { } camera ? Transform.ToLocal(camera.Transform.Position).XY() : default;

    protected override void Draw(DrawList list)
    {
        Matrix4x4 toWorld = list.Matrix;
        Vector2 corner = Eye - patch / 2;
        var area = new Rect(-art.Size.X / 2, -art.Size.Y / 2, art.Size.X, art.Size.Y);
        for (int i = 0; i < count; i++)
        {
            float size = Maths.Lerp(scale.X, scale.Y, Trait(i, 0));
            float phase = Trait(i, 1) * MathF.Tau + Time.Now * (0.5f + Trait(i, 2));
            Vector2 place =
                new Vector2((i + Trait(i, 3)) / count, Trait(i, 4)) * patch + velocity * (Time.Now * size / scale.Y);
            place += wander * new Vector2(MathF.Sin(phase), MathF.Cos(phase * 0.7f)) - corner;
            place = corner + new Vector2(Maths.Repeat(place.X, patch.X), Maths.Repeat(place.Y, patch.Y));

            float turn = spin == 0 ? 0 : i + (i % 2 * 2 - 1) * spin * Maths.DegreesToRadians * Time.Now;
            list.Matrix =
                new Matrix4x4(
                    Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(place)
                ) * toWorld;
            list.Quad(art.Texture, area, colour with { A = colour.A * (1 - twinkle * (MathF.Sin(phase * 2) + 1) / 2) });
        }
    }

    private float Trait(int mote, int which) => Scattering.At(count, mote, which);
}
