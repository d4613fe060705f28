/*
 * Checks how story flags, unlocked colours and build type change a room: objects switched on or
 * off, arrows towards targets, and colours granted. Each test appends its own objects to the same
 * small floor and loads the result with TestGame.Room. Flags are set through
 * SaveLoadManager.Instance or an EventTriggerer, and the outcome is read from the scene or from
 * that same manager.
 */
namespace Quorvel.Game.Tests;

public sealed class StoryFlagTests
{
    /// <summary>
    /// The closing line break matters: it ends the terrain block, so that an appended "objects:"
    /// starts a key of its own.
    /// </summary>
    private const string Floor = "use: Levels/Base\nspawn: [2, 1]\nterrain: |\n  ......\n  ......\n  ######\n";

    [Fact]
    public void RulesApplyOnWakingAndAgainWhenAFlagIsSetButNeverUndoThemselves()
    {
        using var game = TestGame.Room(
            Floor
                + """
                objects:
                  - { name: Opens, active: false }
                  - { name: Waits }
                  - { name: Grey }
                  - { EnableDisableOnEvent: { triggerType: FreedMiner, objectToEnableOrDisable: Opens } }
                  - EnableDisableOnEvent: { triggerType: FreedMiner, isTriggeredOrNot: NotTriggered, enableOrDisable: Disable, objectToEnableOrDisable: Waits }
                  - { EnableDisableOnColour: { colour: Red, enableOrDisable: Disable, objectToEnableOrDisable: Grey } }
                  - { name: Flag, EventTriggerer: { triggerType: FreedMiner, eventController: /Scene } }
                  - { EventTriggerer: { triggerType: EnteredVillage, TriggerOnStart: true } }
                """
        );
        Assert.True(SaveLoadManager.Instance.IsEventTriggered(EventTrigger.EnteredVillage));
        // Opens is still off as declared. Waits is already off, because its rule asks for a flag
        // that is not set and that holds on waking. Grey stays on while Red is locked.
        Assert.Equal((false, false, true), States());

        SaveLoadManager.Instance.SetColourUnlocked(ZovColorNames.Red, true);
        game["Flag"].Require<EventTriggerer>().TriggerEvent();
        // No time runs between the calls and this check, so the rules must act within the calls.
        // Waits stays off although its condition no longer holds.
        Assert.Equal((true, false, false), States());

        (bool, bool, bool) States() => (game["Opens"].IsActive, game["Waits"].IsActive, game["Grey"].IsActive);
    }

    [Fact]
    public void TheArrowFindsATargetThatIsSwitchedOnLaterAndLeavesWithIt()
    {
        using var game = TestGame.Room(Floor + "objects: [{ name: Far, at: [90, 2], active: false, ArrowTarget: }]");
        game["Far"].SetActive(true);
        game.Run(2);
        // The arrow is known by its FadeSprite. It is kept in a variable so that its end can be
        // checked after the target goes.
        var arrow = Scenes.FindFirst<FadeSprite>()!.Require<SpriteRenderer>();
        Assert.Equal(1, arrow.Colour.A, 0.05f);

        game["Far"].SetActive(false);
        game.Run(2);
        Assert.False(arrow.IsLive());
    }

    /// <summary>The arrow fades while its target is in view, and must still go with it, not linger unseen.</summary>
    [Theory, InlineData(new float[] { 4 }), InlineData(new float[] { 4, 90 }), InlineData(new float[] { 90, 4 })]
    public void TheArrowGoesWithATargetThatLeavesAfterItFaded(float[] places)
    {
        using var game = TestGame.Room(Floor + "objects: [{ name: Goal, at: [4, 2], ArrowTarget: }]");
        // Position 4 is near the spawn and in view, 90 is far outside it. Two seconds at each let
        // the fade finish, so the arrow is left faded, shown, or faded after having been shown.
        foreach (float x in places)
        {
            game["Goal"].Transform.Position = new Vector3(x, 2, 0);
            game.Run(2);
        }
        var arrow = Scenes.FindFirst<FadeSprite>()!.Object;

        game["Goal"].SetActive(false);
        game.Run(2);
        Assert.False(arrow.IsLive());
    }

    [Theory]
    [InlineData(BuildType.Showcase, true)]
    [InlineData(BuildType.Release, false)]
    public void OnlyAShowcaseBuildPointsAtTheFragmentAndGrantsEveryColourWithIt(BuildType build, bool guided)
    {
        using var game = TestGame.Room(
            Floor + "objects: [{ EventsSequence: }, { use: Fragment, name: Aqua, colour: Aqua, at: [5, 1.5] }]"
        );
        // The build type has to be set before the event, since the tick that follows decides
        // whether an arrow target appears.
        GameManager.instance.buildType = build;
        SaveLoadManager.Instance.TriggerEvent(EventTrigger.SpokenToLighthouseKeeper);
        game.Tick();
        Assert.Equal(guided, Scenes.FindFirst<ArrowTarget>().IsLive());

        game.Player.Transform.Position = new Vector3(5, 1.3f, 0);
        game.Run(1);
        // The fragment itself is Aqua, so Yellow can only come from the wider grant.
        Assert.Equal(guided, SaveLoadManager.Instance.IsColourUnlocked(ZovColorNames.Yellow));
    }
}
