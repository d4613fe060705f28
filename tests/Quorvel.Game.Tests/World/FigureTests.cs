/*
 * Drives animated characters and watches their clips, scales and flags from outside. The player is
 * made to jump through forceJump, while other characters get their orders through
 * CharacterAnimationState, CharacterAnimationEvents or a random trigger. Clips are awaited with a
 * time limit rather than read at a fixed moment, so the tests also hold the animations to an order
 * and a pace.
 */
namespace Quorvel.Game.Tests;

public sealed class FigureTests
{
    private const string Room = """
        use: Levels/Base
        spawn: [1.5, 1]
        terrain: |
          ......
          ######
        objects:
          - { use: Characters/DrVesk, at: [4, 1], state: Cloaked }
        """;

    [Fact]
    public void AJumpEndsInASquashAndTheFloorsLandingSound()
    {
        using var game = TestGame.Room(Room);
        Animator animator = game.Player.animator;
        Transform figure = animator.Object.FindChild("Figure")!.Transform;
        // The player has to be standing on the floor before the jump is asked for.
        game.Run(1);

        game.Player.forceJump = true;

        Assert.True(game.RunUntil(() => animator.CurrentClip == "Jump", 0.2f));
        Assert.True(game.RunUntil(() => animator.CurrentClip == "Fall", 1));
        // The squash is a short dip in the figure's height on landing, so it is waited for tick by
        // tick. The landing sound must be playing at that same moment.
        Assert.True(game.RunUntil(() => figure.LocalScale.Y < 0.9f, 1));
        Assert.True(Audio.IsActive("SFX/Anim/Land/Stone", animator.Object));
        game.Run(0.5f);
        // The scale is compared without tolerance, so the squash has to end at exactly 1 and not
        // merely close to it.
        Assert.Equal(("Idle", 1f), (animator.CurrentClip, figure.LocalScale.Y));
    }

    [Fact]
    public void ACloakOnceThrownOffStaysOff()
    {
        using var game = TestGame.Room(Room);
        SceneObject vesk = game["DrVesk"];
        var (cloak, figure) = (vesk.FindChild("Facing/Cloak")!, vesk.FindChild("Facing/Figure")!);
        game.Run(0.2f);
        Assert.True(cloak.IsActive && !figure.IsActive);

        vesk.Require<CharacterAnimationState>().SetDecloak();
        // The order to decloak is given once, so the figure must stay uncovered through these
        // three seconds without a second call.
        game.Run(3);

        Assert.True(!cloak.IsActive && figure.IsActive);
    }

    [Fact]
    public void ACharacterFidgetsAgainAndAgain()
    {
        using var game = TestGame.Bare(
            """
            children:
              - name: Keeper
                Animator: { clips: { Idle: { length: 1, loop: true }, Yawn: { on: Yawn, length: 0.2 } } }
                CharacterRandomAnimTrigger: { triggerName: Yawn, minTime: 1, maxTime: 2 }
            """
        );
        var animator = game["Keeper"].Require<Animator>();
        for (int yawns = 0; yawns < 2; yawns++)
        {
            // A yawn comes 1 to 2 seconds after the last. Nothing may happen in the first 0.7
            // seconds, even if the 0.2 seconds of the clip count towards the wait, and the next
            // limit extends to 2.2 seconds in all.
            Assert.False(game.RunUntil(() => animator.CurrentClip == "Yawn", 0.7f));
            Assert.True(game.RunUntil(() => animator.CurrentClip == "Yawn", 1.5f));
            Assert.True(game.RunUntil(() => animator.CurrentClip == "Idle"));
        }
    }

    [Fact]
    public void AScenesEventsReachTheCharacterThatTheyNumber()
    {
        const string Actor =
            "Animator: { clips: { Idle: { length: 1 } } }, CharacterAnimationState: { initialState: Idle }";
        // With two dollar signs only doubled braces are filled in, so the single ones stay as
        // YAML.
        using var game = TestGame.Bare(
            $$"""
            children:
              - { name: First, {{Actor}} }
              - { name: Second, {{Actor}} }
              - { name: Stage, CharacterAnimationEvents: { characterAnimationState: First, characterAnimationState2: Second } }
            """
        );
        var (first, second) = (game["First"].Require<Animator>(), game["Second"].Require<Animator>());
        var stage = game["Stage"].Require<CharacterAnimationEvents>();
        game.Tick();

        stage.SetWalking(1);
        stage.SetTalking(2);
        // Moving 2 × Time.Step within one tick is a speed of 2 units a second, which WalkSpeed
        // must report from the movement alone.
        second.Transform.Position2D += new Vector2(2 * Time.Step, 0);
        game.Tick();

        // Walking leaves the Idle flag set and talking clears it, so orders sent to the wrong
        // character would swap the pair.
        Assert.Equal((true, false), (first.GetBool("Idle"), second.GetBool("Idle")));
        Assert.Equal(2, second.GetFloat("WalkSpeed"), 0.01f);
    }
}
