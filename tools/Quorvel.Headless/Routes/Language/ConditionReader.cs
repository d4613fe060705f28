/*
 * Turns the words of a route into a Condition that can be asked later, tick after tick. Read joins
 * single conditions with `and`; ReadOne tries the Grammar table, then the player's own place, then
 * an object's name. Arguments are taken from the words at once, so a bad one fails while the route
 * is read, whereas the game's state is looked up at each asking.
 */
namespace Quorvel.Tools;

/// <summary>The grammar of conditions.</summary>
internal static partial class ConditionReader
{
    public static readonly Condition Falling = new(() => Room.HasPlayer && !Room.IsLanded && Room.Velocity.Y < 0);

    /// <summary>
    /// The first phrase that matches wins, and its function reads the arguments. `not` takes only
    /// the next condition: `not landed and free` means (not landed) and free. The error message in
    /// ReadOne lists these phrases, so a new row appears there by itself.
    /// </summary>
    private static readonly (string Phrase, Func<Words, Condition> Read)[] Grammar =
    [
        ("not", words => ReadOne(words).Negated()),
        ("landed", _ => new(() => Room.IsLanded)),
        ("falling", _ => Falling),
        ("climbing", _ => new(() => Room.IsClimbing)),
        ("free", _ => new(() => Room.IsFree)),
        ("talking", _ => new(() => Room.IsTalking)),
        ("saying", words => Shows(words.Name("the line, in double quotes"), () => Room.SpokenLine)),
        ("narrating", words => Shows(words.Name("the line's text id"), () => Subtitles.Instance.CurrentLineID)),
        (
            "voice",
            words => Shows(words.Named<Voiceover.State>().ToString(), () => $"{Voiceover.Instance.currentState}")
        ),
        ("paused", _ => new(() => MenuPanel.IsPaused)),
        ("dead", _ => new(() => Room.IsDead) { IsDeath = true }),
        ("alive", _ => new(() => Room.HasPlayer && !Room.IsDead)),
        ("scene", words => Is(words.Name("a scene's name"), name => Room.SceneName == name)),
        (
            "colour",
            words => Is(words.Named<ZovColorNames>(), colour => Room.Background == colour) with { IsAboutColour = true }
        ),
        ("unlocked", words => Is(words.Named<ZovColorNames>(), colour => Save.IsColourUnlocked(colour))),
        ("flag", words => Is(words.Named<EventTrigger>(), flag => Save.IsEventTriggered(flag))),
        ("region", words => Is(words.Named<Regions>(), region => Save.IsRegionUnlocked(region))),
        ("beaker", words => Is(words.Named<Collectables>(), beaker => Save.IsCollectableUnlocked(beaker))),
        ("letter", words => Is(words.Named<Letters>(), letter => Save.IsLetterUnlocked(letter))),
        ("beakers", words => Counts(words.Number(), () => Save.GetNumberOfUnlockedCollectables())),
        (
            "letters",
            words =>
                Counts(words.Number(), () => Enum.GetValues<Letters>().Count(letter => Save.IsLetterUnlocked(letter)))
        ),
    ];

    private static SaveLoadManager Save => SaveLoadManager.Instance;

    /// <summary>
    /// Recursion groups from the right: `a and b and c` becomes a.And(b.And(c)).
    /// </summary>
    public static Condition Read(Words words)
    {
        Condition condition = ReadOne(words);
        return words.Take("and") ? condition.And(Read(words)) : condition;
    }

    private static Condition ReadOne(Words words)
    {
        foreach ((string phrase, Func<Words, Condition> read) in Grammar)
        {
            if (words.Take(phrase))
                return read(words);
        }

        // Without a player there is no place to compare, so HasPlayer is asked first. The lambda
        // calls the Holds of the unwrapped condition, since `with` makes a copy.
        if (ReadPlace(words, () => Room.Feet) is { } ofPlayer)
            return ofPlayer with { Holds = () => Room.HasPlayer && ofPlayer.Holds() };

        // AtEnd goes first so that Peek is not read past the last word. A lower-case word is taken
        // for a mistyped condition, so an object's name has to start otherwise.
        if (words.AtEnd || char.IsLower(words.Peek[0]))
            throw words.Expected(
                $"an object's name or a condition ({string.Join(", ", Grammar.Select(rule => rule.Phrase))}, x, y, at)"
            );

        return ReadAboutObject(words.Name("an object's name"), words);
    }

    private static Condition Is<T>(T argument, Func<T, bool> holds) => new(() => holds(argument));

    /// <summary>
    /// The match is exact, case included. Instead asks again when the report is made, so it shows
    /// the text of that moment.
    /// </summary>
    private static Condition Shows(string wanted, Func<string> actual) =>
        new(() => actual() == wanted) { Instead = () => $"; it is \"{actual()}\"" };

    /// <summary>
    /// Holds at exactly the wanted number: `beakers 3` is false at 4.
    /// </summary>
    private static Condition Counts(float wanted, Func<int> count) =>
        new(() => count() == wanted) { Instead = () => $"; there are {count()}" };
}
