/*
 * Reads the part of a condition that follows an object's name. ReadPlace, ReadMotion and
 * ReadVisibility each return null when their words do not come next, so ReadAboutObject can try
 * them in turn and throw if none fits. The object is looked up when the condition is asked, not
 * while the route is read, so it need not exist yet.
 */
namespace Quorvel.Tools;

internal static partial class ConditionReader
{
    private const float DefaultTolerance = 0.3f;
    private const float LeastMotionInATick = 0.0005f;

    private static Condition ReadAboutObject(string name, Words words)
    {
        // These two return early, without the report of a place, since there may be no object to
        // place.
        if (words.Take("present"))
            return new(() => Room.Find(name) is not null);
        if (words.Take("gone"))
            return new(() => Room.Find(name) is null);

        Vector2 Place() => Room.PlaceOf(Room.Tracked(name));
        Condition condition =
            ReadPlace(words, Place)
            ?? ReadMotion(words, Place)
            ?? ReadVisibility(words, name)
            ?? throw words.Expected("x, y, at, moving, still, hidden, shown, present or gone");
        return condition with { Instead = () => $"; {name} is at {Report.Format(Place())}" };
    }

    private static Condition? ReadPlace(Words words, Func<Vector2> place)
    {
        if (words.Take("x"))
            return ReadComparison(words, () => place().X);
        if (words.Take("y"))
            return ReadComparison(words, () => place().Y);
        if (!words.Take("at"))
            return null;

        // The x is read before the y. With the default tolerance, `at 4 2` holds at (4.2, 2.2),
        // which is about 0.28 away, but not at (4.3, 2.1), about 0.32 away.
        var wanted = new Vector2(words.Number(), words.Number());
        float tolerance = words.Take("within") ? words.Number() : DefaultTolerance;
        return new(() => Vector2.Distance(place(), wanted) <= tolerance);
    }

    private static Condition ReadComparison(Words words, Func<float> value)
    {
        if (words.Take(">"))
            return Is(words.Number(), limit => value() > limit);
        if (words.Take("<"))
            return Is(words.Number(), limit => value() < limit);
        throw words.Expected("< or >");
    }

    /// <summary>
    /// Only the part of the step along the direction counts, so a step of (0.01, 0.02) is moving
    /// right and moving up at once.
    /// </summary>
    private static Condition? ReadMotion(Words words, Func<Vector2> place)
    {
        if (words.Take("still"))
            return Moves(place, step => step.Length() < LeastMotionInATick);
        if (!words.Take("moving"))
            return null;

        Vector2 direction =
            words.Take("left") ? -Vector2.UnitX
            : words.Take("right") ? Vector2.UnitX
            : words.Take("up") ? Vector2.UnitY
            : words.Take("down") ? -Vector2.UnitY
            : throw words.Expected("left, right, up or down");
        return Moves(place, step => Vector2.Dot(step, direction) >= LeastMotionInATick);
    }

    /// <summary>
    /// Keeps the place from the last asking, so it must be asked once in every tick. The first
    /// asking, one after a gap and a second in the same tick all give false, because the stored
    /// tick is not the one just before.
    /// </summary>
    private static Condition Moves(Func<Vector2> place, Func<Vector2, bool> test)
    {
        (long Tick, Vector2 Place) last = (long.MinValue, default);
        return new(() =>
        {
            bool holds = last.Tick + 1 == Time.Frame && test(place() - last.Place);
            last = (Time.Frame, place());
            return holds;
        });
    }

    /// <summary>
    /// One comparison serves both words: `shown` leaves hidden false, so the condition holds while
    /// isHidden is false.
    /// </summary>
    private static Condition? ReadVisibility(Words words, string name)
    {
        bool hidden = words.Take("hidden");
        if (!hidden && !words.Take("shown"))
            return null;

        ColourblendObject Coloured() =>
            Room.Named(name).GetComponentInChildren<ColourblendObject>()
            ?? throw new RouteException($"{name} has no colour");
        return new(() => Coloured().isHidden == hidden) { IsAboutColour = true };
    }
}
