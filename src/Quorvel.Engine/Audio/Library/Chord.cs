namespace Quorvel.Engine;

/// <summary>A chord symbol such as Am7 or C/E, which patterns pick their notes from by degree.</summary>
internal readonly record struct Chord(int Root, int Bass, int Third, int Fifth, int Seventh)
{
    /// <summary>The degree that stands for the bass note.</summary>
    private const int BassDegree = 0;

    public static Chord Parse(string symbol)
    {
        string[] halves = symbol.Split('/');
        int root = Pitches.Step(halves[0], out string quality);
        int bass = halves.Length > 1 ? Pitches.Step(halves[1], out _) : root;
        var (third, fifth, seventh) = quality switch
        {
            "" => (4, 7, 12),
            "m" => (3, 7, 12),
            "6" => (4, 7, 9),
            "m6" => (3, 7, 9),
            "7" => (4, 7, 10),
            "m7" => (3, 7, 10),
            "maj7" => (4, 7, 11),
            "add9" => (4, 7, 14),
            "madd9" => (3, 7, 14),
            "sus2" => (2, 7, 12),
            "sus4" => (5, 7, 12),
            "m7b5" => (3, 6, 10),
            _ => throw new FormatException($"'{symbol}' is not a chord"),
        };
        return new Chord(root, bass, third, fifth, seventh);
    }

    /// <summary>The key of a degree (0, 1, 3, 5, 7, 8, 10, 12 and so on), with the root in the octave from <paramref name="lowest"/>.</summary>
    public int Key(int degree, int lowest)
    {
        if (degree == BassDegree)
            return Pitches.Fold(Bass, lowest);

        int interval = ((degree - 1) % 7) switch
        {
            0 => 0,
            2 => Third,
            4 => Fifth,
            6 => Seventh,
            _ => throw new FormatException($"{degree} is not a degree of a chord"),
        };
        return Pitches.Fold(Root, lowest) + interval + (degree - 1) / 7 * Pitches.Octave;
    }
}
