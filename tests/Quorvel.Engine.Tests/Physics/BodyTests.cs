/*
 * Runs small physics scenes and compares where bodies end up with places worked out from their
 * sizes. With builds an engine from YAML objects, and Floor and Crate are ready-made pieces of
 * that YAML. Positions are centres, so a crate one unit high rests at 0.5 on a floor whose top is
 * at 0. Each test disposes its engine, and the tests that measure motion or memory first let the
 * scene run for a while.
 */
using static Quorvel.Engine.Tests.PhysicsRoom;

namespace Quorvel.Engine.Tests;

public sealed class BodyTests
{
    [Theory]
    [InlineData("BoxCollider: ~", 0.515f)]
    [InlineData("CircleCollider: { radius: 0.2 }", 0.2f)]
    public void SlidesOverSeamsWithoutCatchingOrHopping(string shape, float height)
    {
        // The tiles lie one unit apart with their tops at 0, so the body crosses a seam at each
        // unit of its way.
        var tiles = Enumerable.Range(0, 30).Select(x => $"{{ at: [{x}, -0.5], BoxCollider: ~ }}");
        using var engine = With([
            .. tiles,
            $"{{ name: It, at: [0, {height}], Body: {{ constraints: FreezeRotation }}, {shape} }}",
        ]);
        var body = engine.BodyOf("It");

        for (int i = 0; i < 400; i++)
        {
            // The downward part presses the body against the tiles, where a seam could catch it.
            // Contact must take that part away within the tick without throwing the body up.
            body.Velocity = new Vector2(3.1f, -0.4f);
            engine.Tick();
            Assert.InRange(body.Velocity.Y, -0.01f, 0.01f);
        }
        // 400 ticks at 3.1 units a second make about 20.7 units, so 18 leaves room for only a
        // small loss.
        Assert.True(body.Position.X > 18);
    }

    [Theory]
    [InlineData("layer")]
    [InlineData("trigger")]
    [InlineData("ignored")]
    [InlineData("off")]
    [InlineData("moved")]
    public void ARestingBodyFallsTheMomentItsSupportGoes(string how)
    {
        using var engine = With(
            Floor,
            "{ name: Block, at: [0, 2], layer: ColouredObjects, BoxCollider: ~ }",
            $"{{ name: Crate, at: [0, 3], {Crate} }}"
        );
        engine.Run(3);
        var block = engine.ColliderOf("Block");
        Assert.Equal(3, engine.BodyOf("Crate").Position.Y, 0.02f);

        // Each case changes one of these five things and writes the others back as they were. The
        // crate has come to rest by now, so the change itself must set it moving.
        block.Object.Layer = Layers.Named(how == "layer" ? "ColouredObjectsHidden" : "ColouredObjects");
        block.IsTrigger = how == "trigger";
        Physics.IgnoreCollision(block, engine.ColliderOf("Crate"), how == "ignored");
        block.Enabled = how != "off";
        block.Transform.Position2D += new Vector2(how == "moved" ? 5 : 0, 0);

        engine.Tick();
        // One tick is enough to tell: a body left asleep would still have no speed.
        Assert.True(engine.BodyOf("Crate").Velocity.Y < -0.1f);
        engine.Run(2);
        Assert.Equal(0.5f, engine.BodyOf("Crate").Position.Y, 0.02f);
    }

    [Theory]
    [InlineData("BoxCollider: { size: [9, 0.1], offset: [0, -0.05] }")]
    [InlineData("BoxCollider: { size: [9, 0.1], offset: [0, -0.05], isOneWay: true }")]
    [InlineData("EdgeCollider: { points: [[-4, 0], [4, 0]] }")]
    public void NothingTunnelsThroughAThinFloor(string floor)
    {
        using var engine = With($"{{ {floor} }}", $"{{ name: Crate, at: [0, 60], {Crate} }}");
        engine.Run(6);
        // A fall of 59.5 units within six seconds ends at some 20 units a second or more. That is
        // a third of a unit per tick, over three times the floor's thickness of 0.1.
        Assert.Equal(0.5f, engine.BodyOf("Crate").Position.Y, 0.03f);
    }

    [Fact]
    public void AOneWayColliderLetsThingsUpThroughIt()
    {
        using var engine = With(
            "{ at: [0, 1.9], BoxCollider: { size: [3, 0.2], isOneWay: true } }",
            $"{{ name: Crate, {Crate} }}"
        );
        engine.BodyOf("Crate").Velocity = new Vector2(0, 8);
        engine.Run(3);
        // The platform's top is at 1.9 + 0.1 = 2, so the crate has passed up through it and come
        // to rest on it.
        Assert.Equal(2.5f, engine.BodyOf("Crate").Position.Y, 0.03f);
    }

    [Fact]
    public void ShiftingTheLevelTakesBodiesJointsAndFrozenAxesAlong()
    {
        using var engine = With(
            Floor,
            "{ name: Railed, at: [3, 0.52], Body: { constraints: FreezeXAndRotation }, BoxCollider: ~ }",
            "{ name: Bob, at: [1, 5], Body: { drag: 3 }, CircleCollider: { radius: 0.1 }, HingeJoint: { anchor: [-1, 0] } }",
            "{ name: Weight, at: [1, 3], Body: { drag: 3 }, CircleCollider: { radius: 0.1 }, DistanceJoint: { connectedBody: Bob, distance: 2 } }"
        );
        engine.Run(1);
        var shift = new Vector2(2000, -700);
        engine["Level"].Transform.Position2D = shift;
        // The ray is cast before the next tick, so queries must see the shift at once.
        Assert.True(Physics.RayCast(shift + new Vector2(-3, 1), -Vector2.UnitY, 2, LayerMask.All).IsValid);

        // The sideways push must be lost to the frozen axis, which has moved with the level. A
        // stale one would pull the body back to its old x.
        engine.BodyOf("Railed").Velocity = new Vector2(5, 2);
        engine.Run(10);

        // Bob's anchor puts the hinge at (0, 5), so he comes to hang one unit below it, at (0, 4),
        // and Weight two below him. The drag stops their swinging in time.
        foreach (
            var (name, place) in new (string, Vector2)[]
            {
                ("Railed", new(3, 0.5f)),
                ("Bob", new(0, 4)),
                ("Weight", new(0, 2)),
            }
        )
            Assert.InRange(Vector2.Distance(place, engine[name].Transform.LocalPosition.XY()), 0, 0.05f);
    }

    [Fact]
    public void SlowMotionIsDrawnEvenlyBetweenSteps()
    {
        using var engine = With("{ name: It, Body: { gravityScale: 0, velocity: [3, 0] }, BoxCollider: ~ }");
        engine.Tick(5);
        Time.Scale = 0.06f;
        for (int i = 0; i < 60; i++)
        {
            float before = engine["It"].Transform.Position.X;
            engine.Tick();
            // The picture must move 0.003 in each tick, although at this scale a physics step of
            // 0.05 comes only about every 17 ticks.
            Assert.Equal(3 * 0.06f / 60, engine["It"].Transform.Position.X - before, 1e-5f);
        }
    }

    [Fact]
    public void AKinematicMoveCarriesItsLoadAndThenStops()
    {
        using var engine = With(
            "{ name: Lift, Body: { isKinematic: true }, BoxCollider: { size: [3, 1] } }",
            $"{{ name: Crate, at: [0, 1.02], {Crate} }}"
        );
        for (int i = 1; i <= 240; i++)
        {
            // The target moves 1/120 along both axes in each tick and ends at (2, 2). No call
            // follows in the last second, so the lift must not keep its speed, and the crate
            // should rest one unit above it.
            engine.BodyOf("Lift").MovePosition(new Vector2(i, i) / 120);
            engine.Tick();
        }
        engine.Run(1);

        Assert.InRange(Vector2.Distance(new(2, 2), engine.BodyOf("Lift").Position), 0, 1e-3f);
        Assert.InRange(Vector2.Distance(new(2, 3), engine.BodyOf("Crate").Position), 0, 0.08f);
    }

    [Fact]
    public void TorqueRollsABody3DUpToItsTopSpin()
    {
        using var engine = With(Floor, "{ name: Rock, at: [0, 0.5], Body3D: { mass: 50 }, CircleCollider: ~ }");
        var rock = engine["Rock"].Require<Body3D>();
        for (int i = 0; i < 240; i++)
        {
            // Four seconds at 12 would give a spin of 48, but the rock rolls at only 3.5. With a
            // radius of 0.5 that is a top spin of 7. A negative turn about z rolls it to the
            // right.
            rock.AddAngularAcceleration(new Vector3(0, 0, -12));
            engine.Tick();
        }
        Assert.Equal(3.5f, rock.Velocity.X, 0.1f);
    }

    [Fact]
    public void AHeapSettlesTheSameWayTwice()
    {
        // Each call builds a new engine, and the positions are copied out before it is disposed.
        // They are compared exactly, with no tolerance.
        static Vector2[] Settle()
        {
            using var engine = With([
                Floor,
                .. Enumerable
                    .Range(0, 12)
                    .Select(i => $"{{ at: [{i % 3 * 0.4f}, {1 + i * 1.2f}], Body: ~, BoxCollider: ~ }}"),
            ]);
            engine.Run(4);
            return [.. Scenes.FindAll<Body>().Select(body => body.Position)];
        }
        Assert.Equal(Settle(), Settle());
    }

    [Fact]
    public void AQuietRoomAndItsQueriesMakeNextToNoGarbage()
    {
        using var engine = With(
            Floor,
            "{ BoxCollider: { size: [4, 4], isTrigger: true } }",
            $"{{ at: [0, 0.52], {Crate} }}",
            $"{{ at: [0, 1.54], {Crate} }}"
        );
        void Play()
        {
            for (int i = 0; i < 60; i++)
            {
                engine.Tick();
                Physics.RayCast(new(0, 9), -Vector2.UnitY, 20, LayerMask.All);
                Physics.Overlaps(Bounds.Around(default, Vector2.One), LayerMask.All);
            }
        }
        // The first round gets one-time allocations out of the way, so the second measures only
        // what each tick and its two queries cost.
        Play();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        // The solver itself makes about a hundred bytes a step for each heap of touching bodies.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 60, 0, 128);
    }
}
