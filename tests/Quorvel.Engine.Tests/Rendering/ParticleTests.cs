/*
 * Runs emitters for set times and checks how many particles are alive and which colliders are told
 * of a hit. The expected counts follow from burst, rate and lifetime, with variation at 0 where
 * timing matters.
 */
namespace Quorvel.Engine.Tests;

public sealed class ParticleTests
{
    [Fact]
    public void EmitsItsBurstAndItsRateAndDrainsOnceStopped()
    {
        using var engine = new TestEngine(
            "children: [{ name: Fountain, ParticleEmitter: { burst: 5, emissionRate: 7, startLifetime: 2, variation: 0 } }]"
        );
        var fountain = engine["Fountain"].Require<ParticleEmitter>();

        engine.Run(1.05f);
        // The burst of 5 and 7 * 1.05 = 7.35, of which 7 are whole.
        Assert.Equal(12, fountain.ParticleCount);

        fountain.Stop();
        engine.Run(1);
        // At 2.05 seconds the burst has outlived its 2 seconds, while the later particles have not
        // all done so. At 3.05 even the youngest is gone.
        Assert.InRange(fountain.ParticleCount, 1, 7);
        engine.Run(1);
        Assert.Equal(0, fountain.ParticleCount);
    }

    [Fact]
    public void FallingParticlesEndOnTheFirstColliderOfTheirLayersAndTellItOnce()
    {
        using var engine = new TestEngine(
            """
            children:
              - name: Tap
                at: [0, 5]
                ParticleEmitter:
                  { burst: 4, startSpeed: 0, gravityModifier: 1, startLifetime: 9, collidesWith: [Scenery], splash: Spray }
              - { name: Spray, ParticleEmitter: { burst: 2, playOnStart: false, startLifetime: 9 } }
              - { name: Mist, at: [0, 3], layer: Water, BoxCollider: {}, ParticleHitCounter: {} }
              - { name: Roof, at: [0, 1], layer: Scenery, BoxCollider: {}, ParticleHitCounter: {} }
              - { name: Floor, at: [0, -1], layer: Scenery, BoxCollider: {}, ParticleHitCounter: {} }
            """
        );

        engine.Run(2);

        // In scene order: Mist is on a layer the tap ignores, Roof stops the drops, and Floor lies
        // behind it. Four drops landing together count as one call.
        Assert.Equal([0, 1, 0], Scenes.FindAll<ParticleHitCounter>().Select(counter => counter.Hits));
        Assert.Equal(0, engine["Tap"].Require<ParticleEmitter>().ParticleCount);
        // Each of the 4 drops sets off Spray's burst of 2, and these live for 9 seconds.
        Assert.Equal(8, engine["Spray"].Require<ParticleEmitter>().ParticleCount);
    }
}

public sealed class ParticleHitCounter : Component
{
    public int Hits { get; private set; }

    protected override void OnParticleHit(ParticleEmitter emitter) => Hits++;
}
