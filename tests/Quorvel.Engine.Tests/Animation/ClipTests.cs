/*
 * Checks that clips written in YAML move objects, set fields and call methods, and that ClipPlayer
 * and Animator time and choose them. Load puts the player's component name into Scene and supplies
 * the clips as animation/Puppet.yaml, the name that Clips: Puppet looks up. ClipProbe sits on the
 * Puppet as the target of tint tracks and events, and its heard string records which events came
 * and in what order.
 */
namespace Quorvel.Engine.Tests;

public sealed class ClipTests
{
    private const string Scene = """
        children:
          - name: Puppet
            ClipProbe:
            Rig:
            PLAYER: { Clips: Puppet }
            children: [{ name: Body, at: [0, 1], children: [{ name: Arm }] }]
        """;

    [Fact]
    public void AClipDrivesItsTracksAndCallsEachEventOnceInEitherDirection()
    {
        using var engine = Load(
            "ClipPlayer",
            """
            Open:
              ease: Linear
              Arm.position: { 0: [0, 0], 1: [2, 4] }
              Body.dy: [0, 1]
              Body/Arm.active: { 0: true, 0.75: false }
              .ClipProbe.tint: ["#000000", "#ffffff"]
              events: { 0: Hear start 0, 0.5: [Hear half 1, Puppet.Hear half 2], 1: Hear end 3 }
            """
        );
        var (clips, probe) = (engine["Puppet"].Require<ClipPlayer>(), engine["Puppet"].Require<ClipProbe>());
        clips.Play("Open");
        engine.Run(0.5f);
        // Body starts at 1 and dy has added 0.5, while Arm is halfway to 4 on its own axis: 1.5 +
        // 2.
        Assert.Equal(1.5f + 2, engine["Arm"].Transform.Position.Y, 0.001f);
        Assert.Equal(0.5f, probe.tint.G, 0.001f);
        engine.Run(0.5f);
        // At its end the clip stops and its time goes back to 0, but the objects keep the last
        // pose, so Arm stays inactive.
        Assert.Equal((false, false, 0f), (clips.IsPlaying, engine["Arm"].ActiveSelf, clips["Open"].Time));
        Assert.Equal("start0 half1 half2 end3 ", probe.heard);

        // From time 1 at speed -2 the clip runs back to 0 in half a second. Even the two events
        // that share time 0.5 must come in reverse.
        probe.heard = "";
        (clips["Open"].Time, clips["Open"].Speed) = (1, -2);
        clips.Play("Open");
        engine.Run(0.6f);
        Assert.Equal("end3 half2 half1 start0 ", probe.heard);
        Assert.Equal((true, Vector3.UnitY), (engine["Arm"].ActiveSelf, engine["Arm"].Transform.Position));
    }

    [Fact]
    public void AnAnimatorFollowsItsParametersAndTriggers()
    {
        using var engine = Load(
            "Animator",
            """
            Idle: { length: 1, loop: true }
            Run: { when: Running, speed: Pace * 2, fade: 0.2, length: 1, loop: true, Body.dy: 1, events: { 0: Hear step 0 } }
            Sprint: { when: [Running, Pace > 5] }
            Reach: { on: Reach, until: Cancel, length: 0.1 }
            Wave: { on: Wave, length: 0.5 }
            Blink: { on: Blink, overlay: true, length: 0.2, Arm.scaleY: [1, 0, 1] }
            """
        );
        var animator = engine["Puppet"].Require<Animator>();
        // No clip answers to the default trigger, so setting it must change nothing.
        string? After(float seconds, string trigger = "Unanswered")
        {
            animator.SetTrigger(trigger);
            engine.Run(seconds);
            return animator.CurrentClip;
        }

        Assert.Equal("Idle", After(0.1f));
        animator.SetBool("Running", true);
        animator.SetFloat("Pace", 1);
        // Blink is an overlay, so it plays over Run without becoming the current clip. After 0.1
        // seconds Run is halfway through its 0.2 fade, which lifts Body by 0.5, and Blink is at
        // its middle key, where the scale is 0.
        Assert.Equal("Run", After(0.1f, "Blink"));
        Assert.Equal(1.5f, engine["Body"].Transform.Position.Y, 0.01f);
        Assert.Equal(0, engine["Arm"].Transform.LocalScale.Y, 0.01f);
        engine.Run(1);
        // Run has played for 1.1 seconds at speed 1 * 2, or 2.2 lengths, so it has passed its
        // start three times.
        Assert.Equal("step0 step0 step0 ", engine["Puppet"].Require<ClipProbe>().heard);

        animator.SetFloat("Pace", 6);
        // Wave lasts 0.5 seconds, so it still plays after 0.4 and is over 0.2 later. Run's
        // condition holds too, but Sprint, listed after it, wins. Reach stays on long past its 0.1
        // length because only Cancel ends it.
        Assert.Equal(
            ["Wave", "Sprint", "Reach", "Sprint"],
            new[] { After(0.4f, "Wave"), After(0.2f), After(2, "Reach"), After(0.2f, "Cancel") }
        );
        // Sprint has no tracks, so what Run and Blink moved must return to its rest pose.
        Assert.Equal(
            (Vector3.UnitY, Vector3.One),
            (engine["Body"].Transform.Position, engine["Arm"].Transform.LocalScale)
        );

        engine["Puppet"].Require<Rig>().Flipped = true;
        Assert.Equal(-1, animator.Transform.Right.X, 0.001f);
    }

    [Theory]
    [InlineData("Leg.x: 1", "no object 'Leg'")]
    [InlineData("Arm.spin: 1", "unknown property 'spin'")]
    [InlineData("Arm.Rig.Flipped: true", "'Arm' has no Rig")]
    [InlineData(".ClipProbe.size: 1", "no field 'size'")]
    [InlineData("Arm.x: [1, 2]", "needs the clip's length")]
    [InlineData("Arm.x: { 1: 0, 0.5: 1 }", "order of time")]
    [InlineData("Arm.x: { 1: 0 Wobbly }", "'Wobbly' is no Ease")]
    [InlineData("events: { 0: Hear once }", "operation Hear")]
    [InlineData("looping: true", "unknown key 'looping'")]
    public void WhatBindsToNothingIsALoadError(string line, string problem)
    {
        var error = Assert.Throws<ContentException>(() => Load("ClipPlayer", $"Clip:\n  {line}"));
        Assert.StartsWith("animation/Puppet.yaml:2:", error.Message);
        Assert.Contains(problem, error.Message);
    }

    private static TestEngine Load(string player, string clips) =>
        new(Scene.Replace("PLAYER", player), ("animation/Puppet.yaml", clips));

    private sealed class ClipProbe : Component
    {
        public Rgba tint;
        public string heard = "";

        public void Hear(string word, int number) => heard += $"{word}{number} ";
    }
}
