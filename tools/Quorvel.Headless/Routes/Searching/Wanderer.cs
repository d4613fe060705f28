/*
 * Next draws one line of route text at random and has StepReader turn it into a step, or falls
 * back to Chord, which holds random keys. Targets are measured from where the feet are at the
 * call, so a step suits only that moment. All choices come from the one Random, so an added or
 * moved draw changes what a given seed produces.
 */
using System.Globalization;

namespace Quorvel.Tools;

/// <summary>Picks the next thing to try: keys held at random, or a route's step aimed mostly at the exit.</summary>
internal sealed class Wanderer(Random random, IReadOnlyList<ZovColorNames> colours, float exitX)
{
    private static readonly Key[][] Chords =
    [
        [Key.D],
        [Key.A],
        [Key.D, Key.Space],
        [Key.A, Key.Space],
        [Key.Space],
        [Key.W],
        [Key.S],
        [Key.S, Key.Space],
        [Key.W, Key.Space],
        [Key.D, Key.LeftShift],
        [Key.A, Key.LeftShift],
        [Key.LeftShift],
    ];

    public Step Next()
    {
        float x = Room.Feet.X;
        // Heads for the exit about 65 times in 100, and away from it otherwise. Exactly level with
        // the exit the sign is 0, so Towards then gives x itself.
        int ahead = random.NextDouble() < 0.65 ? Math.Sign(exitX - x) : -Math.Sign(exitX - x);
        string Towards(float least, float most) => Number(x + ahead * (least + (most - least) * random.NextSingle()));

        // One draw from 0 to 99 meets rising limits, so a chance is the gap between two limits: 45
        // after 25 gives the plain jump 20 in 100.
        string? text = random.Next(100) switch
        {
            < 25 => null,
            < 45 => $"jump to {Towards(0.5f, 3.5f)}",
            < 52 => $"jump to {Towards(1, 3.5f)} from {Towards(-0.8f, -0.3f)}",
            < 62 => $"jump to {Towards(0.5f, 3)} colour {Colour()} after {Number(0.6f * random.NextSingle())}",
            < 70 => $"{(random.Next(2) == 0 ? "walk" : "run")} to {Towards(0.5f, 6)}",
            < 74 => $"fall to {Towards(0.5f, 3)}",
            < 82 => $"colour {Colour()}",
            < 89 => Haul(),
            < 92 => "use lever",
            < 95 => $"wait {Number(0.2f + 2.5f * random.NextSingle())}",
            < 98 => $"climb to {Number(Room.Feet.Y + (random.Next(2) * 2 - 1) * (1 + 3 * random.NextSingle()))}",
            _ => "drop",
        };
        // With no colour to choose, a change of colour is only a moment's thought.
        if (colours.Count == 0 && text?.Contains("colour", StringComparison.Ordinal) == true)
            text = null;
        return text is null ? Chord() : StepReader.Read(new Words(text));
    }

    private static string Number(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>
    /// The grey only fills the text when the list is empty; Next then drops that text for a chord.
    /// </summary>
    private ZovColorNames Colour() => colours.Count > 0 ? colours[random.Next(colours.Count)] : ZovColorNames.DarkGrey;

    private string? Haul()
    {
        // Without a crate the null makes Next choose a chord.
        if (Room.Nearest(Scenes.FindAll<Pushable>()) is not { } crate)
            return null;
        float at = Room.PlaceOf(crate.Transform).X;
        return $"{(random.Next(2) == 0 ? "push" : "pull")} to {Number(at + (random.NextSingle() * 8 - 4))}";
    }

    /// <summary>Holds a few keys for a moment, which is how a crate is shoved, a lever thrown or a ladder climbed.</summary>
    private Step Chord()
    {
        // Keys and time are drawn here, not inside the step, so a step played again does the same.
        Key[] keys = Chords[random.Next(Chords.Length)];
        float seconds = (3 + random.Next(45)) / (float)Pilot.TicksPerSecond;
        return new Step(pilot =>
        {
            pilot.Hands.Hold(keys);
            try
            {
                pilot.Wait(seconds);
            }
            finally
            {
                pilot.Hands.Release(keys);
            }
        });
    }
}
