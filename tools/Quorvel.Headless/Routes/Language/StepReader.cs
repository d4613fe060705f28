/*
 * Turns the words of one line into a Step by trying the phrases of Grammar from top to bottom.
 * Arguments are parsed at once, so a bad line fails while the route loads, and the Step keeps a
 * delegate that acts on a Pilot later. Besides the action, a Step may carry the colours it turns
 * to and whether it expects a death. Words left over are not noticed here: Route checks for the
 * end of the line afterwards.
 */
namespace Quorvel.Tools;

/// <summary>The grammar of every step but <c>start</c> and <c>include</c>.</summary>
internal static class StepReader
{
    /// <summary>
    /// Used by `wait until` when the line has no `for up to` clause.
    /// </summary>
    private const float DefaultPatience = 60;

    // Longer phrases come before those that they begin with.
    private static readonly (string Phrase, Func<Words, Step> Read)[] Grammar =
    [
        ("walk to", words => Moving(Move.Read(words), (pilot, move) => pilot.Walk(move))),
        ("run to", words => Moving(Move.Read(words), (pilot, move) => pilot.Run(move))),
        ("jump to", words => Moving(Move.Read(words), (pilot, move) => pilot.Jump(move))),
        ("jump", words => Moving(Move.ReadOnTheSpot(words), (pilot, move) => pilot.Jump(move))),
        ("fall to", words => Moving(Move.Read(words), (pilot, move) => pilot.Fall(move))),
        ("drop to", words => Moving(Move.Read(words), (pilot, move) => pilot.Drop(move))),
        ("drop", words => Moving(Move.ReadOnTheSpot(words), (pilot, move) => pilot.Drop(move))),
        ("climb to", words => Doing(words.Number(), (pilot, y) => pilot.Climb(y))),
        ("push", words => Doing(ReadHaul(words), (pilot, haul) => pilot.Push(haul.Crate, haul.X))),
        ("pull", words => Doing(ReadHaul(words), (pilot, haul) => pilot.Pull(haul.Crate, haul.X))),
        ("colour", words => Choosing(words.Named<ZovColorNames>())),
        ("use lever", _ => new Step(pilot => pilot.UseLever())),
        (
            "enter door",
            words => Doing(words.AtEnd ? null : (int?)words.Number(), (pilot, door) => pilot.EnterDoor(door))
        ),
        ("talk", _ => new Step(pilot => pilot.Talk())),
        ("hold", words => Doing(ReadKeys(words), (pilot, keys) => pilot.Hands.Hold(keys))),
        ("release", words => Doing(ReadKeys(words), (pilot, keys) => pilot.Hands.Release(keys))),
        ("press", words => Doing(ReadKeys(words), (pilot, keys) => pilot.PressInTurn(keys))),
        ("click", words => Doing(words.Name("an interface item's name"), (pilot, name) => pilot.Click(name))),
        ("wait until", ReadWaitUntil),
        ("wait", words => Doing(words.Number(), (pilot, seconds) => pilot.Wait(seconds))),
        ("expect", ReadExpect),
        ("restart", _ => new Step(pilot => pilot.Restart())),
        ("shot", words => Doing(words.Name("a name for the picture"), (pilot, name) => pilot.Shot(name))),
        ("look", _ => new Step(pilot => pilot.Look())),
    ];

    public static Step Read(Words words)
    {
        foreach ((string phrase, Func<Words, Step> read) in Grammar)
        {
            // A phrase that does not match takes nothing, so the next one starts from the same
            // word. Were `jump` listed before `jump to`, the line `jump to 5` would match it and
            // leave `to 5` for ReadOnTheSpot.
            if (words.Take(phrase))
                return read(words);
        }
        throw words.Expected($"a step ({string.Join(", ", Grammar.Select(rule => rule.Phrase))})");
    }

    /// <summary>
    /// The argument is already parsed when this is called; the delegate only captures the value. A
    /// new rule should read its words outside the delegate too, or its errors would come during
    /// play and Route would find words left over.
    /// </summary>
    private static Step Doing<T>(T argument, Action<Pilot, T> play) => new(pilot => play(pilot, argument));

    /// <summary>
    /// Lists the move's colours in their written order. Route lines these lists up across its steps
    /// to number the turns, and the pilot counts turns as it makes them, so the two orders must
    /// agree.
    /// </summary>
    private static Step Moving(Move move, Action<Pilot, Move> play) =>
        Doing(move, play) with
        {
            ColourChanges = [.. move.Changes.Select(change => change.Colour)],
        };

    private static Step Choosing(ZovColorNames colour) =>
        Doing(colour, (pilot, colour) => pilot.ChooseColour(colour)) with
        {
            ColourChanges = [colour],
        };

    /// <summary>
    /// `push to 12` gives (null, 12), which leaves the choice of crate to the pilot, and `push Box
    /// to 12` gives (Box, 12). Peek keeps quotation marks, so a crate called to can still be named
    /// as `"to"`.
    /// </summary>
    private static (string? Crate, float X) ReadHaul(Words words)
    {
        string? crate = words.Peek == "to" ? null : words.Name("'to'");
        words.Expect("to");
        return (crate, words.Number());
    }

    /// <summary>
    /// Needs at least one key and then takes the rest of the line, so no clause can follow the
    /// keys.
    /// </summary>
    private static List<Key> ReadKeys(Words words)
    {
        List<Key> keys = [words.Named<Key>()];
        while (!words.AtEnd)
            keys.Add(words.Named<Key>());
        return keys;
    }

    private static Step ReadWaitUntil(Words words)
    {
        Condition condition = ConditionReader.Read(words);
        float patience = words.Take("for up to") ? words.Number() : DefaultPatience;
        // A condition that is a death marks the step, because the death may already come during
        // the step before, which must then not fail the route.
        return new Step(pilot => pilot.WaitUntil(condition, patience)) { ExpectsDeath = condition.IsDeath };
    }

    private static Step ReadExpect(Words words)
    {
        Condition condition = ConditionReader.Read(words);
        return new Step(pilot => pilot.Expect(condition)) { ExpectsDeath = condition.IsDeath };
    }
}
