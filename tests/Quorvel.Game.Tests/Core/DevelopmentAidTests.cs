/*
 * Covers small aids for development: probes that write to the log, and a toggle that locks or
 * unlocks a colour.
 */
namespace Quorvel.Game.Tests;

public sealed class DevelopmentAidTests
{
    [Fact]
    public void TheProbesReportATriggerAndThePauseKey()
    {
        using var room = new Playground(
            Playground.Hall,
            (4, 1),
            "{ at: [6, 1.5], BoxCollider: { isTrigger: true }, DebugScript: ~, InputTest: ~ }"
        );
        HashSet<string> log = [];
        void Record(LogLevel level, string line) => log.Add(line);
        // `Log.Written` is static and outlives the room, so the handler is taken off again once
        // the key has been held.
        Log.Written += Record;
        room.Hold(1, Key.D);
        Assert.Contains("trigger activated", log);
        // "True" must be absent before Escape is held, or finding it afterwards would prove
        // nothing about the key.
        Assert.DoesNotContain("True", log);
        room.Hold(0.1f, Key.Escape);
        Log.Written -= Record;
        Assert.Contains("True", log);
    }

    [Fact]
    public void AToggleShowsAndSetsWhetherItsColourIsUnlocked()
    {
        using var game = TestGame.Room(
            "use: Levels/Base\nobjects: [{ name: Pink, RectTransform: ~, Toggle: ~, ColourToggle: { colour: Pink } }]",
            [ZovColorNames.Pink]
        );
        var toggle = game["Pink"].Require<Toggle>();
        // The toggle starts on because Pink was unlocked for this room. Switching it off has to
        // reach the saved progress, not just the picture.
        Assert.True(toggle.IsOn);
        toggle.IsOn = false;
        Assert.False(SaveLoadManager.Instance.IsColourUnlocked(ZovColorNames.Pink));
    }
}
