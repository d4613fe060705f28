namespace Quorvel.Game.Tests;

/// <summary>The real game and content. Disposing it fails the test if an error is still in Errors.</summary>
public sealed class TestGame(ContentFiles files, string? dataFolder = null) : HeadlessGame(files, dataFolder)
{
    private const int FixtureIndex = 900;
    private readonly LoggedErrorCheck errorCheck = new();

    public PlayerNew Player => GameManager.LivePlayer!;

    /// <summary>An object by name, active or not.</summary>
    public SceneObject this[string name] =>
        Scenes.Roots.SelectMany(root => root.Tree(includeInactive: true)).First(found => found.Name == name);

    /// <summary>Runs a scene on its own, with no boot scene before it. It has woken but not started.</summary>
    public static TestGame Bare(string scene = "", params (string Path, string Text)[] extraFiles)
    {
        var game = new TestGame(WithFixture(scene, extraFiles));
        game.Runtime.Begin("Fixture");
        return game;
    }

    /// <summary>Boots the game into a level given as text, usually one that starts "use: Levels/Base", with these colours unlocked.</summary>
    public static TestGame Room(
        string scene,
        ZovColorNames[]? colours = null,
        params (string Path, string Text)[] extraFiles
    )
    {
        var game = new TestGame(WithFixture(scene, extraFiles));
        game.StartAt(
            "Fixture",
            prepare: save => Array.ForEach(colours ?? [], colour => save.SetColourUnlocked(colour, true))
        );
        return game;
    }

    /// <summary>Changes the background as letting go of the wheel does.</summary>
    public void SetBackground(ZovColorNames colour)
    {
        ColourWheelTrigger.instance.UpdateCamera(colour);
        ColourWheelTrigger.instance.UpdateObjects();
    }

    public override void Dispose()
    {
        base.Dispose();
        errorCheck.Check(Errors);
    }

    private static ContentFiles WithFixture(string scene, (string Path, string Text)[] extraFiles)
    {
        var files = GameContent().Add("scenes/Fixture.yaml", scene).Add("build.yaml", $"{FixtureIndex}: Fixture");
        foreach (var (path, text) in extraFiles)
            files.Add(path, text);
        return files;
    }
}
