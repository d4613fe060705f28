/*
 * Plays small scenes written as YAML and checks what their helper components have done after a
 * stretch of game time. Scenes that need only bare components go through TestGame and are advanced
 * with Run. Those that need the player or ready-made props go through Playground, which starts
 * from Hall and advances while keys are held or time passes. Each test builds its own game and
 * disposes it on leaving.
 */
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
        // The move comes after loading but before the first step, so the lock has to take hold at
        // (40, 7) and not at the origin where the body was declared.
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
        // Reaching x 11 means passing both blocks, at 5 and 8, and leaving the second trigger,
        // which is 3 wide around 8. The walk back below 6 then shows that the second block still
        // lets the player through.
        room.HoldUntil(() => room.Feet.X > 11, Key.D);
        room.Hold(0.5f, Key.A);
        room.HoldUntil(() => room.Feet.X < 6, Key.A);
    }

    [Fact]
    public void TimedHelpersActWhenTheirTimeComes()
    {
        // The delays lie between 0.9 and 1.1 seconds, so the checks at 0.8 and 1.2 fall on either
        // side of them all. Staggered is declared active yet must be off at 0.8, so its helper has
        // to switch it off first.
        using var game = TestGame.Bare(
            """
            children:
              - { name: Late, active: false }
              - { name: Staggered }
              - { name: Picture, SpriteRenderer: { enabled: false }, EnableRendererOnStart: { renderer: . } }
              - { name: Puff, DestroyAfterSeconds: { seconds: 1 } }
              - { name: Spark, DestroyAfterTime: { time: 1 } }
              - EnableOnDelay: { objectsToEnable: [Late], delay: 1 }
                EnableAfterRandDuration: { go: Staggered, min: 0.9, max: 1.1 }
              - { Root: ~, EnableDisableByPlatform: { enable: Disable, targetObject: Picture } }
            """
        );
        // Looked up before time runs, so that Puff and Spark can still be asked whether they live
        // once they are destroyed.
        SceneObject[] going = [game["Puff"], game["Spark"]];
        SceneObject[] coming = [game["Late"], game["Staggered"]];

        game.Run(0.8f);
        Assert.True(game["Picture"].Require<Renderer>().IsRunning);
        Assert.All(going, thing => Assert.True(thing.IsLive()));
        Assert.All(coming, thing => Assert.False(thing.IsActive));

        game.Run(0.4f);
        Assert.All(going, thing => Assert.False(thing.IsLive()));
        Assert.All(coming, thing => Assert.True(thing.IsActive));
    }

    [Fact]
    public void AHangingSignIsOnOnlyInViewAndTakesOnItsWeightSlowly()
    {
        using var game = TestGame.Bare(
            """
            children:
              - { name: Eye, tag: MainCamera, at: [50, 0, -10], Camera: ~ }
              - { name: Hook, MeshRenderer: { size: [1, 1] }, Body: { isKinematic: true }, EnableObjectOnVisible: { g: Sign } }
              - name: Sign
                at: [0, -3]
                Body: { gravityScale: 2 }
                BoxCollider: ~
                DistanceJoint: { connectedBody: Hook, distance: 1 }
                SetDistJointDist: ~
            """
        );
        SceneObject sign = game["Sign"];
        game.Run(2.5f);
        Assert.False(sign.IsActive);
        // Out of view and switched off, the sign must read between 1.0 and 1.1 here, not yet the 2
        // it was declared with.
        Assert.Equal(1.05f, sign.Require<Body>().GravityScale, 0.05f);

        game["Eye"].Transform.Position2D = Vector2.Zero;
        game.Run(3);
        Assert.True(sign.IsActive);
        Assert.Equal(2, sign.Require<Body>().GravityScale);
        // The joint is declared with distance 1, which would hang the sign at -1. It rests at -3
        // because SetDistJointDist has the joint keep the distance at which the sign was placed.
        Assert.Equal(-3, sign.Transform.Position.Y, 0.05f);

        game["Eye"].Transform.Position2D = new(50, 0);
        game.Run(0.1f);
        Assert.False(sign.IsActive);
    }

    /// <summary>
    /// The crate falls from y 6 through the trigger at y 4, and the event fires on its way out. The
    /// first case admits its layer, the second admits the layer but names the crate as ignored, and
    /// the third admits another layer only.
    /// </summary>
    [Theory]
    [InlineData("validLayers: [InteractiveNonColour]", true)]
    [InlineData("validLayers: [InteractiveNonColour], ignoreObjects: [Crate]", false)]
    [InlineData("validLayers: [Scenery]", false)]
    public void AnActionTriggerAnswersOnlyThoseItIsMeantFor(string filter, bool answers)
    {
        using var room = new Playground(
            Hall,
            (2, 1),
            "{ use: Crate, at: [6, 6] }",
            "{ name: Flag, active: false }",
            $"{{ at: [6, 4], BoxCollider: {{ isTrigger: true }}, ActionTrigger: {{ {filter}, triggerExitEvents: [{{ on: Flag, call: SetActive, with: true }}] }} }}"
        );
        room.Hold(2);
        Assert.Equal(answers, room.Game["Flag"].IsActive);
    }

    [Fact]
    public void ADrainSwallowsACrateButNotThePlayer()
    {
        // The drain is 6 wide at x 7, so both the player at x 6 and the crate dropped at x 9 meet
        // it.
        using var room = new Playground(
            Hall,
            (6, 1),
            "{ use: Drain, at: [7, 2], size: [6, 1.6] }",
            "{ use: Crate, at: [9, 7] }"
        );
        room.Hold(2);
        Assert.Empty(Scenes.FindAll<Pushable>());
        Assert.True(
            room.Player.topCollider.IsLive()
                && room.Player.playerRectTrigger.IsLive()
                && room.Player.particleCollider.IsLive()
        );
    }
}
