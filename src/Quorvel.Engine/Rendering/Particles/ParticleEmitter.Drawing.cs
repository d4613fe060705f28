namespace Quorvel.Engine;

public sealed partial class ParticleEmitter
{
    /// <summary>The share of its life that a particle takes to grow in, and to go.</summary>
    private const float GrowShare = 0.1f;
    private const float EndShare = 0.4f;

    /// <summary>Without one, particles are plain squares.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>A particle's size as it ends, against its start size.</summary>
    public float EndScale { get; set; }

    /// <summary>Particles fade away as they end.</summary>
    public bool Fade { get; set; }

    /// <summary>Turns each sprite so that its bottom leads, as a drop's does.</summary>
    public bool FaceMotion { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var box = Bounds.Around(Transform.Position2D, Vector2.Zero);
            foreach (Particle particle in particles)
                box = box.Including(particle.Position.XY());
            return box.Grown(StartSize * Math.Max(1, EndScale));
        }
    }

    protected override void Draw(DrawList list)
    {
        list.Matrix = Matrix4x4.Identity;
        float aspect = Sprite is null ? 1 : Sprite.Size.Y / Sprite.Size.X;
        foreach (Particle particle in particles)
        {
            float life = particle.Age / particle.Lifetime;
            float ending = Math.Max(0, 1 - (1 - life) / EndShare);
            float size =
                particle.Size
                * Math.Min(1, 0.5f + life / GrowShare)
                * float.Lerp(1, EndScale, EndScale > 1 ? life : ending);
            Rgba colour = Fade ? particle.Colour with { A = particle.Colour.A * (1 - ending) } : particle.Colour;

            (float sin, float cos) = MathF.SinCos(
                FaceMotion ? MathF.Atan2(particle.Velocity.X, -particle.Velocity.Y) : particle.Radians
            );
            Vector3 right = new Vector3(cos, sin, 0) * size / 2;
            Vector3 up = new Vector3(-sin, cos, 0) * size * aspect / 2;
            list.Quad(
                Sprite?.Texture,
                new Corner(particle.Position - right - up, Vector2.Zero, colour),
                new Corner(particle.Position + right - up, Vector2.UnitX, colour),
                new Corner(particle.Position + right + up, Vector2.One, colour),
                new Corner(particle.Position - right + up, Vector2.UnitY, colour)
            );
        }
    }
}
