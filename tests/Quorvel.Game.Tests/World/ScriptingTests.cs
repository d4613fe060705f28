using static Quorvel.Game.Tests.Playground;

namespace Quorvel.Game.Tests;

public sealed class ScriptingTests
{
    [Fact]
    public void AConstraintHoldsABodyWhereArrivalHasShiftedIt()
    {
        using var game = TestGame.Bare(
            "children: [{ name: Weight, Body: {}, BoxCollider: {}, RigidbodyConstraint: { lockPositionX: true, lockPositionY: true } }]"
        );
        game["Weight"].Transform.Position2D = new(40, 7);
        game.Run(0.3f);
        Assert.InRange(Vector2.Distance(new(40, 7), game["Weight"].Transform.Position2D), 0, 0.1f);
    }

    [Fact]
    public void TriggersClearTheWayForThePlayer()
    {
        using var room = new Playground(
            Hall,
            (2, 1),
            "{ use: Block, name: First, at: [5, 1.5] }",
            "{ at: [4, 1.5], BoxCollider: { isTrigger: true }, DestroyColliderOnTrigger: { colliderToDestroy: First } }",
            "{ use: Block, name: Second, at: [8, 1.5] }",
            "{ at: [8, 1.5], BoxCollider: { isTrigger: true, size: [3, 2] }, DisableCollisionsOnTrigger: { targetCollider: Second, validLayers: [PlayerCollider] } }"
        );
        room.HoldUntil(() => room.Feet.X > 11, Key.D);
        room.Hold(0.5f, Key.A);
        room.HoldUntil(() => room.Feet.X < 6, Key.A);
    }
}
