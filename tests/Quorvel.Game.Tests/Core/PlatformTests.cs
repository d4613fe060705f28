/*
 * Checks the parts that deal with devices: the coloured light, a console's boot scene where the
 * console services are absent, and controllers that come and go.
 */
namespace Quorvel.Game.Tests;

public sealed class PlatformTests
{
    [Fact]
    public void TheLightRemembersItsLastColour()
    {
        using var game = TestGame.Bare();
        ColouredLightPeripheral.Instance.UpdateColour(new Rgba(1, 0.5f, 0));

        // The packing is alpha, red, green, blue: full alpha and red give FF each, 0.5 gives 80
        // and 0 gives 00.
        Assert.Equal(0xFFFF8000, ColouredLightPeripheral.ColorToUInt(ColouredLightPeripheral.Instance.GetColor()));
    }

    [Fact]
    public void AConsolesBootSceneRunsWithNoneOfItsServices()
    {
        using var game = TestGame.Bare(
            "children: [{ name: Console, SwitchInitialise: ~, ChangeProfile: ~, AchievementResetter: ~, RumbleManager: ~, LEDLController: ~ }]"
        );
        Assert.Same(game["Console"], ChangeProfile.instance!.Object);
        Assert.Null(RumbleManager.Instance);
        Assert.True(game.RunUntil(() => Scenes.Active.Name == "SplashScreens", 1));
    }

    [Fact]
    public void PadsComingAndGoingTogetherStartOneWait()
    {
        using var game = TestGame.Bare("children: [{ name: Pads, SwitchControlManager: }]");
        var manager = game["Pads"].Require<SwitchControlManager>();

        Input.Post(InputEvent.PadAttached(1, "Pad"));
        // The wait is still on at 0.15 s and must be over 0.1 s later. Had the detached pad
        // started another, that one would still be running.
        game.Run(0.15f);
        Input.Post(InputEvent.PadDetached(1));
        game.Tick();
        Assert.True(manager.willShowControllerApplet);

        game.Run(0.1f);
        Assert.False(manager.willShowControllerApplet);
    }
}
