/*
 * Follows scenes through loading, faults, routines, game time and reparenting. Most tests build an
 * engine from a line of content, tick it, and compare either object state or the calls that Probe
 * wrote down. TakeCalls reads that shared list and empties it, so each comparison covers what
 * happened since the last one. Tests that expect logged errors must clear them before the engine
 * is disposed.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Quorvel.Engine.Tests;

public sealed class SceneTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so every test here starts with an empty list.
    /// </summary>
    public SceneTests() => Probe.Calls.Clear();

    [Fact]
    public void ALoadDestroysThenWakesThenAnnouncesThenStarts()
    {
        using var engine = new TestEngine(
            "children: [{ name: Old, Probe: }, { name: Kept, Probe: { keep: true } }]",
            (
                "scenes/Next.yaml",
                "children: [{ name: A, Probe: }, { name: B, EarlyProbe: }, { name: Off, active: false, Probe: }]"
            )
        );
        engine.Tick();
        Assert.Equal("Old.Awake Kept.Awake Old.Start Kept.Start", TakeCalls());

        var load = Scenes.LoadInBackground("Next");
        load.AllowActivation = false;
        engine.Tick(5);
        // Five ticks are not enough to enter the scene while activation is held back: the load
        // waits at its ready mark and Main stays active.
        Assert.Equal((SceneLoad.ReadyProgress, "Main"), (load.Progress, Scenes.Active.Name));

        load.AllowActivation = true;
        engine.Tick(2);
        // Kept is not destroyed and hears of the new scene along with A and B. Waking follows
        // scene order, A before B, while starting follows call order, so B, an EarlyProbe, goes
        // first. Off is inactive and gets no call.
        Assert.Equal("Old.Destroyed A.Awake B.Awake Kept.Loaded A.Loaded B.Loaded B.Start A.Start", TakeCalls());
    }

    [Fact]
    public void WhatALeftSceneHeldIsHandedBackSoonAfterTheNextIsEntered()
    {
        using var engine = new TestEngine("children: [{ name: Old, Probe: }]", ("scenes/Next.yaml", "children: []"));
        engine.Tick();
        var left = Weakly(engine["Old"]);
        // As old as a room's things are by the time the player leaves it.
        GC.Collect();
        // What survives two collections is in the oldest generation, which a quick collection of
        // young objects does not touch.
        GC.Collect();

        Scenes.Load("Next");
        engine.Tick(10);
        var waited = Stopwatch.StartNew();
        // No collection is forced here, so the object goes only if one that reaches old objects
        // takes place without the test's help. It may run in the background, hence the wait of up
        // to 5 seconds.
        while (left.IsAlive && waited.Elapsed < TimeSpan.FromSeconds(5))
            Thread.Sleep(10);
        Assert.False(left.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that the strong reference stays in this call's frame and not in the
    /// test's, where it could keep the object alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Weakly(SceneObject thing) => new(thing);

    [Theory]
    [InlineData("Broken", "scenes/Broken.yaml:1: unknown component")]
    [InlineData("../project", "no SceneAsset")]
    public void ASceneThatCannotLoadLeavesTheOldOne(string name, string message)
    {
        using var engine = new TestEngine("children: [{ name: Old }]", ("scenes/Broken.yaml", "children: [{ Nope: }]"));
        Scenes.Load(name);
        engine.Tick();

        Assert.NotNull(Scenes.Find("/Old"));
        Assert.Contains(message, Assert.Single(engine.Errors));
        // An error still listed at disposal would fail the test, so the expected one is taken out.
        engine.Errors.Clear();
    }

    [Fact]
    public void AFaultEndsOneCallOnlyAndNamesItsObject()
    {
        using var engine = new TestEngine("children: [{ name: A, children: [{ name: B, Probe: { throws: true } }] }]");
        engine.Tick();

        // The one tick still made its fixed step although Update threw in it.
        Assert.Equal(1, engine["B"].Require<Probe>().Steps);
        Assert.StartsWith("Probe on /A/B:", Assert.Single(engine.Errors));
        engine.Errors.Clear();
    }

    [Fact]
    public void RoutinesOutliveDisablingButNotDeactivation()
    {
        using var engine = new TestEngine("children: [{ name: A, Probe: }]");
        var probe = engine["A"].Require<Probe>();
        int laps = 0;
        probe.StartRoutine(CountHalfSeconds());
        probe.Enabled = false;
        engine.Run(1);
        // The count is 1 at the first wait, 2 after half a second and 3 after a whole one, with
        // the component disabled throughout.
        Assert.Equal(3, laps);

        probe.Object.SetActive(false);
        probe.Object.SetActive(true);
        engine.Run(1);
        // A routine that had lived through the deactivation would have reached 5 by now.
        Assert.Equal(3, laps);

        Routine CountHalfSeconds()
        {
            for (laps = 1; ; laps++)
                yield return Wait.Seconds(0.5f);
        }
    }

    [Fact]
    public void StepsDelayedCallsAndDelayedDestructionFollowGameTime()
    {
        using var engine = new TestEngine("children: [{ name: A, Probe: }]");
        var probe = engine["A"].Require<Probe>();
        Time.Scale = 0.25f;
        probe.CallRepeatedly(nameof(Probe.Ping), 0.1f, 0.3f);
        probe.Object.Destroy(0.5f);

        // At quarter speed 1.9 seconds are 0.475 of game time, just short of the 0.5 at which the
        // object goes.
        engine.Run(1.9f);
        Assert.True(probe.IsLive());
        engine.Run(3);
        Assert.False(probe.IsLive());
        // Half a second of game time holds 30 steps of a sixtieth, however long it took to pass.
        // Pings fall at 0.1 and 0.4; the next, at 0.7, comes too late.
        Assert.Equal(30, probe.Steps);
        Assert.Equal("A.Awake A.Start A.Ping A.Ping A.Destroyed", TakeCalls());
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseEvenUnderAFlatTurnedParent()
    {
        using var engine = new TestEngine(
            "children: [{ name: P, at: [5, 1], rotation: 90, scale: [2, 2, 0] }, { name: C, at: [5, 3], rotation: 30 }]"
        );
        var child = engine["C"].Transform;
        child.SetParent(engine["P"].Transform);

        // C lies (0, 2) from P. Turned back by 90 degrees that is (2, 0), and halved by the scale
        // (1, 0). The parent's z scale of 0 can't be divided by, so z has to come out as 0 and not
        // as NaN.
        Assert.True(Vector3.Distance(new Vector3(1, 0, 0), child.LocalPosition) < 1e-4f);
        Assert.Equal(30, child.Angle, 0.01f);
        engine["P"].Transform.LocalPosition += Vector3.UnitX;
        Assert.True(Vector3.Distance(new Vector3(6, 3, 0), child.Position) < 1e-4f);
    }

    private static string TakeCalls()
    {
        string calls = string.Join(' ', Probe.Calls);
        Probe.Calls.Clear();
        return calls;
    }
}
