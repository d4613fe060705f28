using System.Runtime.InteropServices;

namespace Quorvel.Engine;

public sealed partial class ParticleEmitter
{
    private const float Gravity = 9.81f;
    private const float SwayRate = 2.5f;

    private readonly List<Collider> struck = [];

    /// <summary>How much of the world's gravity pulls on the particles; below 0 they rise.</summary>
    public float GravityModifier { get; set; }

    /// <summary>The share of its speed that a particle loses a second.</summary>
    public float Drag { get; set; }

    /// <summary>Top speed of a slow drift from side to side.</summary>
    public float Sway { get; set; }

    /// <summary>A particle ends on a collider on these layers, whose object is told with <c>OnParticleHit</c>.</summary>
    public LayerMask CollidesWith { get; set; }

    /// <summary>Throws one burst from wherever a particle hits, in that particle's colour.</summary>
    public ParticleEmitter? Splash { get; set; }

    private void Move(float seconds)
    {
        Span<Particle> all = CollectionsMarshal.AsSpan(particles);
        int kept = 0;
        foreach (ref Particle particle in all)
        {
            particle.Age += seconds;
            if (particle.Age < particle.Lifetime && Fly(ref particle, seconds))
                all[kept++] = particle;
        }

        CollectionsMarshal.SetCount(particles, kept);
        foreach (Collider collider in struck)
            Report(collider.Object);
        struck.Clear();
    }

    private void Report(SceneObject target)
    {
        for (int i = 0; i < target.Components.Length; i++)
            target.Components[i].ReceiveParticleHit(this);
    }

    /// <summary>False if the particle hit something.</summary>
    private bool Fly(ref Particle particle, float seconds)
    {
        particle.Velocity.Y -= Gravity * GravityModifier * seconds;
        particle.Velocity /= 1 + Drag * seconds;
        particle.Radians += particle.Spin * seconds;

        Vector2 step = particle.Velocity * seconds;
        step.X += Sway * MathF.Sin(particle.SwayPhase + particle.Age * SwayRate) * seconds;
        if (CollidesWith != default && step != Vector2.Zero && Hits(particle, step))
            return false;

        particle.Position += new Vector3(step, 0);
        return true;
    }

    private bool Hits(in Particle particle, Vector2 step)
    {
        CastHit hit = Physics.RayCast(particle.Position.XY(), step, step.Length(), CollidesWith);
        if (!hit.IsValid)
            return false;

        if (!struck.Contains(hit.Collider))
            struck.Add(hit.Collider);
        if (Splash.IsLive() && Splash != this)
        {
            for (int i = 0; i < Splash.Burst; i++)
                Splash.particles.Add(
                    Splash.NewParticle() with
                    {
                        Position = new Vector3(hit.Point, particle.Position.Z),
                        Colour = particle.Colour,
                    }
                );
        }

        return true;
    }
}
