/*
 * Follows the player from one level to the next by door, slide, fade and restart, and checks what
 * must survive and what must be replaced. Most tests start in a plain room, the scene "Fixture",
 * with a second level, Annex, added beside it. They start a transition, run the game long enough
 * for it to end, then look at the active scene, the player and whether control is back. Others
 * cover objects that must exist once and sounds that must not play.
 */
namespace Quorvel.Game.Tests;

public sealed class LevelFlowTests
{
    /// <summary>
    /// Ends with a line break because tests append an `objects:` list straight after it.
    /// </summary>
    private const string Floor =
        "use: Levels/Base\nspawn: [2, 1]\nterrain: |\n  ..........\n  ..........\n  ##########\n";

    /// <summary>
    /// Annex needs both its scene file and an entry in `build.yaml`. Door 1, `Arrival`, starts
    /// locked with a padlock so that a test can see it being opened.
    /// </summary>
    private static readonly (string, string)[] Annex =
    [
        ("build.yaml", "901: Annex"),
        (
            "scenes/Annex.yaml",
            Floor
                + """
                objects:
                  - { use: Door, id: 0, at: [1, 1] }
                  - { use: Door, name: Arrival, id: 1, at: [8, 1], Door: { locked: true, lockedDoor: Padlock }, children: [{ name: Padlock }] }
                """
        ),
    ];

    [Fact]
    public void ALevelLoaderLandsAFreshPlayerAtTheDoorAndUnlocksIt()
    {
        using var game = TestGame.Room(
            Floor + "objects: [{ LevelLoader: { levelToLoad: Annex, doorID: 1 } }]",
            null,
            Annex
        );
        // Kept so that the test can tell a new player from the old one: the old must be gone and
        // just one be left.
        var oldPlayer = game.Player;
        Scenes.FindFirst<LevelLoader>()!.LoadCachedLevel();
        game.Run(2);

        Assert.False(oldPlayer.IsLive());
        // The file puts `Arrival` at [8, 1], yet it ends at the origin: the level is shifted to
        // bring the door there, and the player stands within 0.6 of it.
        Assert.Equal(
            ("Annex", Vector3.Zero),
            (SaveLoadManager.Instance.CurrentLevel, game["Arrival"].Transform.Position)
        );
        Assert.InRange(game.Player.Transform.Position.Length(), 0, 0.6f);
        Assert.True(game.Player.isEnabled && MenuPanel.inputAllowed);
        Assert.False(game["Arrival"].Require<Door>().locked);
        Assert.Null(Scenes.Find("Padlock"));
        Assert.Single(Scenes.FindAll<PlayerNew>());
    }

    [Fact]
    public void ASlideHoldsForAPauseAndCarriesThePlayerToWhereTheNextLevelMeetsThisOne()
    {
        using var game = TestGame.Room(Floor, null, Annex);
        var player = game.Player;
        // The player is 0.25 right of and 0.2 below the old door, and the two levels meet at (100,
        // 50). `Arrival` must land on that point, and the player ends at X = 100 - 0.25 = 99.75.
        GameManager.instance.ZovSceneManager.SaveSceneInfo(
            new Vector3(0.25f, -0.2f, 0),
            Vector3.Zero,
            1,
            new Vector2(100, 50)
        );
        SaveLoadManager.Instance.Checkpoint("Annex", 1, Vector3.Zero);
        GameManager.instance.transitions.SlideInStart(0.5f, "Annex");
        // While time stands still the slide must not change the scene, even after 2 s; it goes on
        // once the scale is 1 again.
        Time.Scale = 0;
        game.Run(2);
        Assert.Equal("Fixture", Scenes.Active.Name);

        Time.Scale = 1;
        game.Run(2);
        Assert.Same(player, Assert.Single(Scenes.FindAll<PlayerNew>()));
        Assert.Equal(new Vector3(100, 50, 0), game["Arrival"].Transform.Position);
        Assert.Equal(99.75f, player.Transform.Position.X, 0.02f);
        Assert.True(player.IsGrounded() && player.isEnabled);
    }

    /// <summary>
    /// The cases are a name with no scene, a path that leads out of the scenes folder, and the boot
    /// scene.
    /// </summary>
    [Theory]
    [InlineData("Gone")]
    [InlineData("../../project")]
    [InlineData("Boot")]
    public void ASavedLevelThatCannotBePlayedFallsBackWithTheProgressKept(string level)
    {
        using var game = TestGame.Room(Floor, [ZovColorNames.Pink], Annex);
        SaveLoadManager.Instance.defaultLevel = "Annex";
        SaveLoadManager.Instance.Checkpoint(level, 1, Vector3.Zero);
        // With no player left, the fallback also has to bring its own.
        game.Player.Object.DestroyNow();
        GameManager.instance.transitions.SlideInStart(0.5f, level);
        game.Run(2);

        Assert.Equal("Annex", Scenes.Active.Name);
        Assert.True(SaveLoadManager.Instance.IsColourUnlocked(ZovColorNames.Pink));
        // Just one error, naming the level, is expected; it is then cleared so that it does not
        // remain in the game's list.
        Assert.Contains(level, Assert.Single(game.Errors));
        game.Errors.Clear();
    }

    [Fact]
    public void NoMenuSoundsAtBootOrWhenALevelLoads()
    {
        using var game = new TestGame(HeadlessGame.GameContent());
        // `RunUntil` returns false when the time runs out, so each assertion means that neither
        // hover sound was heard in that span.
        static bool Ticks() => Audio.IsActive("UI/Menu/HoverOff") || Audio.IsActive("UI/Menu/HoverOn");
        game.Runtime.Begin();
        Assert.False(game.RunUntil(Ticks, 1));
        LoadingComponent.Instance.LoadNextLevel();
        Assert.False(game.RunUntil(Ticks, 2));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void LeavingInMidCutsceneGivesTheNextPlayerControl(bool byFade)
    {
        // Sets the state that a cutscene leaves behind when it is cut short. Both ways out, fade
        // and restart, must clear it for the new player.
        using var game = TestGame.Room(Floor);
        (GameManager.instance.isInCutscene, MenuPanel.inputAllowed) = (true, false);
        if (byFade)
            GameManager.instance.transitions.FadeOutStart(0.1f, "Fixture");
        else
            MenuPanel.GetIngamePanel()!.RestartLevel();
        game.Run(3);
        Assert.True(game.Player.isEnabled && MenuPanel.inputAllowed);
    }

    [Fact]
    public void AFadeAndALevelLoaderGoOnWithoutAPlayer()
    {
        using var game = TestGame.Room(Floor + "objects: [{ LevelLoader: { levelToLoad: Annex } }]", null, Annex);
        game.Player.Object.DestroyNow();
        Scenes.FindFirst<LevelLoader>()!.LoadCachedLevel();
        game.Run(1);
        Assert.Equal("Annex", Scenes.Active.Name);

        // Annex brought a player of its own, so that one is removed too before the fade is tried.
        game.Player.Object.DestroyNow();
        GameManager.instance.transitions.FadeOutStart(0.1f, "Fixture");
        game.Run(1);
        Assert.Equal("Fixture", Scenes.Active.Name);
    }

    [Fact]
    public void ASingletonThatIsAskedForBeforeItWakesStays()
    {
        // The label wakes first, and finds the table's component still asleep.
        using var game = TestGame.Bare(
            "children: [{ RectTransform: ~, Text: ~, TextIDReplacer: { textID: MenuYes } }, { name: Texts, LocalizedText: ~ }]"
        );
        // Taken before the first tick, so the comparison shows that the early request found this
        // object and did not make a second.
        var texts = game["Texts"];
        game.Tick();
        Assert.Same(texts, LocalizedText.Instance.Object);
    }

    [Fact]
    public void LaterCopiesOfWhatMustExistOnceDestroyThemselves()
    {
        // Restarting the room creates each of these again. The copies must give way to the first
        // ones, which is why `Kept` is the same object and Pink is still unlocked.
        const string Copies =
            "objects: [{ use: Core/GameManager }, { name: Kept, PersistBetweenScenes: , DoorLevelPreloader: }, { SaveLoadManager: }]";
        using var game = TestGame.Room(Floor + Copies, [ZovColorNames.Pink]);
        var kept = game["Kept"];
        LoadingComponent.Instance.RestartLevel();
        game.Run(2);

        Assert.Same(kept, Assert.Single(Scenes.FindAll<PersistBetweenScenes>()).Object);
        Assert.Single(Scenes.FindAll<GameManager>());
        Assert.Single(Scenes.FindAll<Transitions>());
        Assert.True(Assert.Single(Scenes.FindAll<SaveLoadManager>()).IsColourUnlocked(ZovColorNames.Pink));
    }
}
