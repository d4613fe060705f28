namespace Quorvel.Game.Tests;

/// <summary>A flat room played by keyboard, with the player at x = 4 and a conversation called Test.</summary>
public sealed class StoryRoom : IDisposable
{
    /// <param name="prepare">Changes the content after the conversation has been compiled.</param>
    public StoryRoom(string objects, string talk = "Start: { say: Hello there. }", Action<ContentFiles>? prepare = null)
    {
        var files = GraphAssets.Refresh(
            HeadlessGame
                .GameContent()
                .Add("build.yaml", "900: Stage")
                .Add("scenes/Stage.yaml", Scene(objects))
                .Add("graphs/conversations/Test.yaml", talk)
        );
        prepare?.Invoke(files);
        Game = new TestGame(files);
        Game.StartAt("Stage");
        Game.Run(0.5f);
    }

    public TestGame Game { get; }
    public Speech Speech => Scenes.FindFirst<Speech>()!;

    /// <summary>The player can move and pause.</summary>
    public bool IsInPlay => Game.Player.isEnabled && MenuPanel.inputAllowed && !GameManager.instance.isInCutscene;

    public void Press(Key key)
    {
        Input.Post(InputEvent.Key(key, down: true));
        Game.Run(0.1f);
        Input.Post(InputEvent.Key(key, down: false));
        Game.Run(0.3f);
    }

    public void WalkUntil(Key key, Func<bool> done)
    {
        Input.Post(InputEvent.Key(key, down: true));
        Await(done);
        Input.Post(InputEvent.Key(key, down: false));
    }

    public void Await(Func<bool> done) => Assert.True(Game.RunUntil(done, 20));

    /// <summary>Lets the line come out in full, presses on, and returns what it said.</summary>
    public string Read(Key key = Key.Space)
    {
        Game.Run(1.5f);
        string line = Speech.Line;
        Press(key);
        return line;
    }

    public void Dispose() => Game.Dispose();

    private static string Scene(string objects) =>
        $"""
            use: Levels/Base
            terrain: "{string.Concat(Enumerable.Repeat(new string('.', 30) + "\\n", 9))}{new string('#', 30)}"
            spawn: [4, 1]
            objects: [{objects}]
            """;
}
