namespace Quorvel.Journeys.Tests;

/// <summary>Plays the routes that go through many rooms: the whole game, its opening, and each region.</summary>
public sealed class JourneyTests
{
    public static TheoryData<string> Journeys => RoutePlay.Named(rooms: false);

    [Theory]
    [MemberData(nameof(Journeys))]
    public void PlaysToItsEndAndNeedsItsColours(string name) => RoutePlay.PlaysToItsEndAndNeedsItsColours(name);
}
