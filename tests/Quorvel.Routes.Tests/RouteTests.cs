namespace Quorvel.Routes.Tests;

/// <summary>Plays the route of every room under tests/routes.</summary>
public sealed class RouteTests
{
    public static TheoryData<string> Rooms => RoutePlay.Named(rooms: true);

    [Theory]
    [MemberData(nameof(Rooms))]
    public void PlaysToItsEndAndNeedsItsColours(string name) => RoutePlay.PlaysToItsEndAndNeedsItsColours(name);
}
