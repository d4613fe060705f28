/*
 * Drops and switches bodies in small rooms and checks which objects hear of a contact and which
 * body a collider belongs to. Rooms come from PhysicsRoom, time moves on through the engine's
 * ticks, and ContactLog holds what was heard.
 */
using static Quorvel.Engine.Tests.PhysicsRoom;

namespace Quorvel.Engine.Tests;

public sealed class ContactTests
{
    [Fact]
    public void CallsReachBothTheCollidersObjectAndItsBodys()
    {
        using var engine = With(
            Floor,
            "{ name: Zone, at: [0, 3], BoxCollider: { isTrigger: true } }",
            "{ name: Body, at: [0, 5.5], Body: ~, ContactLog: ~, children: [{ name: Foot, CircleCollider: ~, ContactLog: ~ }] }"
        );
        engine.Run(2);

        var log = engine["Body"].Require<ContactLog>();
        Assert.Equal(["enter Zone", "exit Zone", "hit Floor"], log.Calls);
        Assert.Equal(log.Calls, engine["Foot"].Require<ContactLog>().Calls);
        Assert.Equal(0, log.Impact.Point.Y, 0.02f);
        Assert.Equal(Vector2.UnitY, log.Impact.Normal);
        // The circle's centre falls 5 units, from 5.5 to 0.5, so with gravity near 9.81 it lands
        // at sqrt(2 * 9.81 * 5), about 9.9.
        Assert.Equal(-9.9f, log.Impact.Velocity.Y, 0.3f);
    }

    [Fact]
    public void AZoneSeesAKinematicBodyAfreshAfterEachSwitch()
    {
        using var engine = With(
            "{ name: Zone, BoxCollider: { isTrigger: true }, ContactLog: ~ }",
            "{ name: Lift, Body: { isKinematic: true }, BoxCollider: ~ }"
        );
        engine.Tick(3);
        engine.ColliderOf("Zone").Enabled = false;
        engine.ColliderOf("Zone").Enabled = true;
        engine.Tick(3);
        engine["Lift"].Destroy();
        engine.Tick(3);

        // Switching the zone off logs no exit, so two enters stand side by side; destroying the
        // lift does log one.
        Assert.Equal(["enter Lift", "enter Lift", "exit Lift"], engine["Zone"].Require<ContactLog>().Calls);
    }

    [Fact]
    public void CollidersPassToWhicheverBodyIsNearest()
    {
        using var engine = With(
            Floor,
            "{ name: Group, at: [0, 3], Body: ~, children: [{ name: Part, BoxCollider: ~ }] }"
        );
        engine.Tick();
        engine.BodyOf("Group").DestroyNow();
        engine.Run(1);
        Assert.Null(engine.ColliderOf("Part").Body);
        // Without a body the part hangs where it was, though a second has passed.
        Assert.Equal(3, engine.ColliderOf("Part").Bounds.Centre.Y, 0.02f);

        engine["Part"].AddComponent<Body>();
        engine.Run(2);
        // The new body falls until the unit box rests its lower half, 0.5, on the floor's top at
        // 0.
        Assert.Equal(0.5f, engine["Part"].Transform.Position.Y, 0.02f);
    }
}
