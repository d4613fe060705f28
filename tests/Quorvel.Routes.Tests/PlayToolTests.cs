/*
 * Plays written routes and checks both that they succeed and what they say when they fail. A bad
 * line makes Route.Load throw before anything is played, while a failing step comes back as the
 * Failure of RoutePlayer.Play, which is null when the route reaches its end. Routes come from the
 * main road's folder, or Load writes them into a temporary one.
 */
namespace Quorvel.Routes.Tests;

public sealed class PlayToolTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each has its own folder and its own a.route.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("quorvel-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("WholeWay", 1280, 720)]
    [InlineData("Attic", 1024, 768)]
    [InlineData("Attic", 2520, 1080)]
    [InlineData("Yard", 1280, 720)]
    [InlineData("Workshop", 1280, 720)]
    [InlineData("Menus", 1024, 768)]
    [InlineData("Story/Branching", 1280, 720)]
    [InlineData("Story/WalkingAway", 1280, 720)]
    [InlineData("Story/UnderOneSky", 1280, 720)]
    [InlineData("Story/Narration", 1280, 720)]
    [InlineData("Story/Cutscenes", 1280, 720)]
    public void TheMainRoadCanBePlayed(string route, int width, int height)
    {
        var options = new PlayOptions(MainRoad.Content()) { ScreenSize = new(width, height) };

        if (RoutePlayer.Play(Route.Load(MainRoad.RouteFile(route)), options).Failure is { } failure)
            Assert.Fail(failure);
    }

    [Fact]
    public void WithoutItsColoursAPuzzleIsNotSolved()
    {
        var options = new PlayOptions(MainRoad.Content()) { WithoutColours = true };

        Assert.Contains(
            "the player died",
            RoutePlayer.Play(Route.Load(MainRoad.RouteFile("Gallery")), options).Failure
        );
    }

    [Theory]
    [InlineData("walk to 3", "a.route:1: expected 'start', found 'walk'")]
    [InlineData("start Yard\n\n# why\nskip to 3", "a.route:4: expected a step")]
    [InlineData("start Yard with Teal", "a.route:1: expected a colour")]
    [InlineData("start Yard\nexpect x = 3", "a.route:2: expected < or >")]
    [InlineData("start Yard\ntalk loudly", "a.route:2: expected the end of the line")]
    [InlineData("start Yard\ninclude a", "includes itself")]
    public void ALineThatMakesNoSenseIsNamed(string text, string message) =>
        Assert.Contains(message, Assert.Throws<RouteException>(() => Load(text)).Message);

    [Theory]
    [InlineData("start Nowhere", "has no scene Nowhere")]
    [InlineData("start Yard\nwalk to 12", "a.route:2: walk to 12\n  failed: the player is stuck at")]
    [InlineData("start Yard\nexpect Crate x > 9", "Crate is at (4.00, 2.5")]
    [InlineData("start Yard\ncolour Pink", "Pink is not unlocked")]
    [InlineData("start Attic door 0 with Aqua Purple\njump to 9", "short of x = 9, and then the player died")]
    [InlineData("start Attic door 0\nwalk to 6", "the player died")]
    [InlineData("start Gallery door 0 with Aqua\nenter door\ninclude b", "has not given Pink")]
    public void AStepThatFailsSaysWhatHappened(string text, string message)
    {
        // Only the last case includes b, which starts with Aqua and Pink while the route before it
        // began with Aqua alone, hence the complaint about Pink.
        File.WriteAllText(Path.Combine(folder, "b.route"), "start Porch door 0 with Aqua Pink");

        Assert.Contains(message, RoutePlayer.Play(Load(text), new PlayOptions(MainRoad.Content())).Failure);
    }

    /// <summary>
    /// The expected messages begin with the fixed name a.route, and it is also what makes "include
    /// a" include itself.
    /// </summary>
    private Route Load(string text)
    {
        string path = Path.Combine(folder, "a.route");
        File.WriteAllText(path, text);
        return Route.Load(path);
    }
}
