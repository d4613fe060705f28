namespace Quorvel.Shortcuts.Tests;

/// <summary>The search itself, on a practice room: a low wall that a jump clears, and a high one that nothing does.</summary>
public sealed class ShortcutSearchTests
{
    private static readonly PlayOptions Options = new(MainRoad.Content());
    private static readonly Route Hurdle = Route.Load(MainRoad.RouteFile("Hurdle"));

    [Fact]
    public void FindsAWayRoundAColourAndWritesItAsARouteThatPlaysAgain()
    {
        var found = Enumerable
            .Range(0, 8)
            .Select(seed => ShortcutSearch.Try(Hurdle, ZovColorNames.Aqua, seed, seconds: 30, Options))
            .OfType<ShortcutSearch.Shortcut>()
            .ToList();

        Assert.NotEmpty(found);
        Assert.All(found, shortcut => Assert.True(shortcut.Replayed, shortcut.Route));
        Assert.All(found, shortcut => Assert.DoesNotContain("Aqua", shortcut.Route));
    }

    [Fact]
    public void FindsNoneWhereThereIsNone()
    {
        for (int seed = 0; seed < 8; seed++)
            Assert.Null(ShortcutSearch.Try(Hurdle, ZovColorNames.Purple, seed, seconds: 30, Options));
    }
}
