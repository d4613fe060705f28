namespace Quorvel.Engine;

/// <summary>Throws out small sprites and draws them. They live in the world: they do not follow the emitter once born.</summary>
public sealed partial class ParticleEmitter : Renderer
{
    private const float PrewarmStep = 1 / 20f;

    private readonly List<Particle> particles = [];
    private float owed;
    private bool burstIsDue;

    /// <summary>Particles a second.</summary>
    public float EmissionRate { get; set; }

    /// <summary>Particles thrown all at once whenever it starts to play.</summary>
    public int Burst { get; set; }

    public bool PlayOnStart { get; set; } = true;

    /// <summary>Starts as if it had been running for a lifetime already.</summary>
    public bool Prewarm { get; set; }

    /// <summary>The box that particles are born in, around the object and turned with it.</summary>
    public Vector2 Area { get; set; }

    /// <summary>Degrees anticlockwise from the object's right.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The width of the fan around <see cref="Direction"/>, in degrees.</summary>
    public float Spread { get; set; }

    public float StartSpeed { get; set; } = 1;
    public float StartLifetime { get; set; } = 1;

    /// <summary>Width in units, whatever the object's scale.</summary>
    public float StartSize { get; set; } = 0.1f;

    /// <summary>Radians anticlockwise.</summary>
    public float StartRotation { get; set; }

    public Rgba StartColour { get; set; } = Rgba.White;

    /// <summary>The fraction by which a particle's speed, size and lifetime may fall short of the start values.</summary>
    public float Variation { get; set; } = 0.3f;

    /// <summary>The fastest that a particle turns, either way, in degrees a second. Spinning ones are born at any angle.</summary>
    public float Spin { get; set; }

    public bool IsPlaying { get; private set; }

    public int ParticleCount => particles.Count;

    public void Play()
    {
        IsPlaying = true;
        burstIsDue = true;
    }

    /// <summary>Ends the emission; those already born live on.</summary>
    public void Stop()
    {
        IsPlaying = false;
        PlayOnStart = false;
    }

    public void Clear() => particles.Clear();

    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
            particles.Add(NewParticle());
    }

    protected override void Start()
    {
        if (PlayOnStart)
            Play();
        for (float time = 0; Prewarm && time < StartLifetime; time += PrewarmStep)
            Advance(PrewarmStep);
    }

    // Late, so that particles are born where this frame's movement has left the emitter.
    protected override void LateUpdate() => Advance(Time.Delta);

    private static float Either(float limit) => Chance.Between(-limit, limit);

    private void Advance(float seconds)
    {
        if (IsPlaying)
        {
            owed += EmissionRate * seconds;
            Emit((int)owed + (burstIsDue ? Burst : 0));
            owed %= 1;
            burstIsDue = false;
        }

        Move(seconds);
    }

    private Particle NewParticle()
    {
        float facing = float.DegreesToRadians(Transform.Angle);
        (float sin, float cos) = MathF.SinCos(facing + float.DegreesToRadians(Direction + Either(Spread / 2)));
        Vector2 offset = Vector2.Transform(
            new Vector2(Either(Area.X / 2), Either(Area.Y / 2)),
            Matrix3x2.CreateRotation(facing)
        );
        return new Particle
        {
            Position = Transform.Position + new Vector3(offset, 0),
            Velocity = new Vector2(cos, sin) * Varied(StartSpeed),
            Lifetime = Varied(StartLifetime),
            Size = Varied(StartSize),
            Radians = Spin == 0 ? StartRotation : Either(MathF.PI),
            Spin = float.DegreesToRadians(Either(Spin)),
            SwayPhase = Either(MathF.PI),
            Colour = StartColour,
        };
    }

    private float Varied(float value) => value * (1 - Chance.Between(0, Variation));
}
