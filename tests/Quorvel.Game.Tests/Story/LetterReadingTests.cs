/*
 * Runs each letter's narration to its end, tick by tick, while one of thirteen ways of picking it
 * up disturbs the game. Before acts ahead of the pickup and During acts at set moments after it;
 * the test records which subtitle line each unpaused tick showed and whether the voice was
 * sounding. While the voice plays, the line must match its position; afterwards LastRun measures
 * how long each line stayed up. Lines touched by a stall are excused from that measure.
 */
namespace Quorvel.Game.Tests;

/// <summary>Every letter, picked up as a player might: each of its lines must be on screen for its time, voiced.</summary>
public sealed class LetterReadingTests
{
    private const float Slack = 0.1f;

    /// <summary>
    /// Pairs each letter except COUNT with each way. Before and During compare these strings
    /// literally, so a new way without a branch there runs just like "plainly".
    /// </summary>
    public static TheoryData<Letters, string> Pickups =>
        [
            .. Enum.GetValues<Letters>()
                .Where(letter => letter != Letters.COUNT)
                .SelectMany(letter =>
                    new[]
                    {
                        "plainly",
                        "after a door",
                        "after a death",
                        "with the wheel out",
                        "with a pause",
                        "through a door",
                        "through a death",
                        "a door in the cue",
                        "a death in the cue",
                        "a pause in the cue",
                        "the wheel in the cue",
                        "through a stall",
                        "a stall in the cue",
                    }.Select(way => (letter, way))
                ),
        ];

    [Theory, MemberData(nameof(Pickups))]
    public void EveryLineOfALetterIsShownForItsTimeAndVoiced(Letters letter, string way)
    {
        using var room = new StoryRoom($"{{ use: Story/NarratedLetter, letter: {letter}, at: [8, 1.7] }}");
        string narration = $"VO/Letters/{letter}";
        float[] seconds = Subtitles.Instance.TimingsOf(narration);
        // Without this check a letter with no timings would skip the loop over its lines, and
        // LineAt would fail on seconds[0].
        Assert.NotEmpty(seconds);
        Before(room, way);
        room.WalkUntil(Key.D, () => SaveLoadManager.Instance.IsLetterUnlocked(letter));

        var shown = new List<(string Line, bool Voiced)>();
        var stalledLines = new HashSet<string>();
        // The 20 s on top of the narration leave room for the cue before it and for a replay after
        // a door or death. Paused ticks count towards waited too, so the moments in During keep
        // coming while the menu is open.
        for (float waited = 0; waited < seconds.Sum() + 20; waited += Time.Step)
        {
            // Read before During, because a stall can move the subtitles on: both the line it
            // interrupts and the line it lands on are excused.
            string before = Subtitles.Instance.CurrentLineID;
            if (During(room, way, waited))
                stalledLines.UnionWith([before, Subtitles.Instance.CurrentLineID]);
            room.Game.Tick();
            // Paused ticks are not recorded, so a pause adds nothing to a line's measured time.
            if (MenuPanel.IsPaused)
                continue;

            float? heard = Audio.PositionOf(narration, Voiceover.Instance.Object);
            string line = Subtitles.Instance.CurrentLineID;
            shown.Add((line, heard is not null));
            // The line one tick back is accepted as well, which lets the subtitle change one tick
            // after the voice crosses a boundary.
            if (heard is { } at && line != "")
                Assert.Contains(line, new[] { LineAt(at), LineAt(at - Time.Step) });
            // The excuse passes from a stalled line to the one after it, and so on down the
            // narration. Those lines are still held to the voice by the check above.
            if (stalledLines.Contains(before))
                stalledLines.Add(line);
        }

        for (int line = 0; line < seconds.Length; line++)
        {
            if (stalledLines.Contains(narration + line))
                continue;
            // A line that was never shown gives an empty run, which fails the lower bound for any
            // line timed longer than Slack.
            var ticks = LastRun(shown, narration + line);
            Assert.True(
                ticks.Count * Time.Step >= seconds[line] - Slack,
                $"line {line} was shown for {ticks.Count} ticks"
            );
            Assert.True(
                ticks.Count * Time.Step <= seconds[line] + Slack,
                $"line {line} was shown for {ticks.Count} ticks"
            );
            int silent = ticks.Count(tick => !tick.Voiced);
            Assert.True(silent * Time.Step <= Slack, $"line {line} was silent for {silent} of its {ticks.Count} ticks");
        }
        Assert.Equal("", Subtitles.Instance.CurrentLineID);

        string LineAt(float heard)
        {
            int line = 0;
            for (float end = seconds[0]; line < seconds.Length - 1 && heard >= end; end += seconds[++line]) { }
            return narration + line;
        }
    }

    /// <summary>A line cut off by a death is shown again in full: the last showing is the one that counts.</summary>
    private static List<(string Line, bool Voiced)> LastRun(List<(string Line, bool Voiced)> shown, string line)
    {
        int end = shown.FindLastIndex(tick => tick.Line == line);
        // Walks back from the last tick that showed the line to the start of that unbroken run:
        // for A A B A A, the run of A is the final two ticks.
        int start = end;
        while (start > 0 && shown[start - 1].Line == line)
            start--;
        return end < 0 ? [] : shown.GetRange(start, end - start + 1);
    }

    private static void Before(StoryRoom room, string way)
    {
        if (way == "after a door")
        {
            LoadingComponent.Instance.RestartLevel();
            room.Await(() => room.IsInPlay);
        }
        else if (way == "after a death")
        {
            room.Game.Player.Kill();
            // Half a second passes first, so that a player still counted as in play right after
            // Kill cannot end the wait at once.
            room.Game.Run(0.5f);
            room.Await(() => room.IsInPlay);
        }
    }

    /// <summary>Does what the way of picking up asks at this moment; true for a stall of the host.</summary>
    private static bool During(StoryRoom room, string way, float waited)
    {
        // Since waited is a sum of float steps, it may never equal a moment exactly; a margin of
        // half a step lets at most one tick match.
        bool at(float moment) => MathF.Abs(waited - moment) < Time.Step / 2;
        bool stall = (way == "through a stall" && at(4)) || (way == "a stall in the cue" && at(0.5f));
        if (stall)
            room.Game.Runtime.Skip(1.5f);
        if (way == "with the wheel out" && at(3))
            ColourStick.PointAt(ZovColorNames.Aqua);
        if (way == "with the wheel out" && at(6))
            ColourStick.Release();
        // Escape goes down at 4 s and 7 s and comes up 0.1 s after each, which makes two separate
        // presses.
        if (way == "with a pause" && (at(4) || at(7)))
            Input.Post(InputEvent.Key(Key.Escape, true));
        if (way == "with a pause" && (at(4.1f) || at(7.1f)))
            Input.Post(InputEvent.Key(Key.Escape, false));
        if (way == "through a door" && at(5))
            LoadingComponent.Instance.RestartLevel();
        if (way == "through a death" && at(5))
            room.Game.Player.Kill();
        if (way == "a door in the cue" && at(0.5f))
            LoadingComponent.Instance.RestartLevel();
        if (way == "a death in the cue" && at(0.5f))
            room.Game.Player.Kill();
        if (way == "a pause in the cue" && (at(0.5f) || at(2)))
            Input.Post(InputEvent.Key(Key.Escape, true));
        if (way == "a pause in the cue" && (at(0.6f) || at(2.1f)))
            Input.Post(InputEvent.Key(Key.Escape, false));
        if (way == "the wheel in the cue" && at(0.5f))
            ColourStick.PointAt(ZovColorNames.Aqua);
        if (way == "the wheel in the cue" && at(2))
            ColourStick.Release();
        return stall;
    }
}
