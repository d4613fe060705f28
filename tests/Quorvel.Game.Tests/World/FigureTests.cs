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
        game.Run(1);

        game.Player.forceJump = true;

        Assert.True(game.RunUntil(() => animator.CurrentClip == "Jump", 0.2f));
        Assert.True(game.RunUntil(() => animator.CurrentClip == "Fall", 1));
        Assert.True(game.RunUntil(() => figure.LocalScale.Y < 0.9f, 1));
        Assert.True(Audio.IsActive("SFX/Anim/Land/Stone", animator.Object));
        game.Run(0.5f);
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
        game.Run(3);

        Assert.True(!cloak.IsActive && figure.IsActive);
    }
}
