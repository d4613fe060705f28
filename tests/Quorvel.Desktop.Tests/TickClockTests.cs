/*
 * Checks how TickClock turns the seconds since the last frame into a number of sixtieth-second
 * ticks, with a new clock in each test because TicksDue carries time over from call to call.
 */
namespace Quorvel.Desktop.Tests;

public sealed class TickClockTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(75)]
    [InlineData(144)]
    public void ASecondIsSixtyTicksOnAnyDisplay(int hertz)
    {
        var clock = new TickClock();

        // With the first tick, which comes at once.
        Assert.InRange(Enumerable.Range(0, 10 * hertz).Sum(_ => clock.TicksDue(1.0 / hertz)), 600, 601);
    }

    [Fact]
    public void TheFirstTickComesAtOnceAndTheNextAfterATick()
    {
        var clock = new TickClock();

        // The 0.001 seconds are too short for a tick and are carried into the next call, which
        // still gives just one.
        Assert.Equal([1, 0, 1], new[] { clock.TicksDue(0), clock.TicksDue(0.001), clock.TicksDue(1.0 / 60) });
    }

    [Fact]
    public void AJitterySixtyHertzGetsOneTickInEveryFrame()
    {
        var clock = new TickClock();

        // Frames alternate between about 14.7 and 18.7 ms, and even the short ones, under a tick's
        // 16.7 ms, must give a tick.
        Assert.All(
            Enumerable.Range(0, 100),
            frame => Assert.Equal(1, clock.TicksDue(1.0 / 60 + (frame % 2 == 0 ? -0.002 : 0.002)))
        );
    }

    [Fact]
    public void AStallIsMostlyDropped()
    {
        var clock = new TickClock();

        Assert.Equal([TickClock.MostTicksAtOnce, 1], new[] { clock.TicksDue(5), clock.TicksDue(1.0 / 60) });

        clock.TicksDue(5);
        Assert.Equal(5 - TickClock.MostTicksAtOnce / 60.0, clock.DroppedSeconds, 6);
        clock.TicksDue(1.0 / 60);
        // An ordinary frame brings the figure back to zero, so it tells of the last call and is no
        // running total.
        Assert.Equal(0, clock.DroppedSeconds);
    }
}
