namespace Quorvel.Engine;

/// <summary>Equal temperament. Keys count semitones, with middle C (C4) at 60.</summary>
internal static class Pitches
{
    public const int Octave = 12;

    public static float Ratio(float semitones) => float.Exp2(semitones / Octave);

    public static float Frequency(float key) => 440 * Ratio(key - 69);

    /// <summary>Reads a name such as F#4 or Bb2.</summary>
    public static int Key(string name)
    {
        int step = Step(name, out string rest);
        return rest is [>= '0' and <= '8']
            ? step + Octave * (rest[0] - '0' + 1)
            : throw new FormatException($"'{name}' is not a note such as C4 or F#5");
    }

    /// <summary>Reads the letter and accidental at the start of the text, as semitones above C.</summary>
    public static int Step(string text, out string rest)
    {
        int step = text is [>= 'A' and <= 'G', ..]
            ? "C D EF G A B".IndexOf(text[0])
            : throw new FormatException($"'{text}' does not start with a note's letter");
        int accidental =
            text is [_, '#', ..] ? 1
            : text is [_, 'b', ..] ? -1
            : 0;
        rest = text[(accidental == 0 ? 1 : 2)..];
        return step + accidental;
    }

    /// <summary>The same note in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Fold(int key, int lowest) => lowest + ((key - lowest) % Octave + Octave) % Octave;
}
