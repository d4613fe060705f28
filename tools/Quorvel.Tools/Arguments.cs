/*
 * Holds the words in a queue from which each reading method takes one word, checks it and returns
 * it converted. A failed check throws what Refuse builds, with the usage text below the reason.
 * The word is gone by then, so a caller cannot try it again as another kind.
 */
using System.Globalization;

namespace Quorvel.Tools;

/// <summary>A command's words, taken from left to right. Whatever cannot be read throws a <see cref="UsageException"/>.</summary>
internal sealed class Arguments(string[] words, string usage)
{
    private readonly Queue<string> rest = new(words);

    public bool AtEnd => rest.Count == 0;

    public string Next(string what = "a value") =>
        rest.TryDequeue(out string? word) ? word : throw Refuse($"Expected {what}.");

    public float Number() => Numbers(1)[0];

    public float[] Numbers(int count, char separator = ',')
    {
        string text = Next();
        // A part that does not parse becomes NaN, so the one finite test below refuses it together
        // with a typed NaN or infinity.
        float[] numbers =
        [
            .. text.Split(separator)
                .Select(part =>
                    float.TryParse(part, CultureInfo.InvariantCulture, out float number) ? number : float.NaN
                ),
        ];
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw Refuse($"Expected {count} number(s), found '{text}'.");
    }

    /// <summary>Whole numbers from 1 up, with commas between.</summary>
    public HashSet<int> Counts()
    {
        string text = Next("numbers");
        // Repeats collapse: "3,1,3" gives 1 and 3. An empty part, as in "1,,3", refuses the whole
        // word.
        HashSet<int> counts = [];
        foreach (string part in text.Split(','))
        {
            if (!int.TryParse(part, CultureInfo.InvariantCulture, out int count) || count < 1)
                throw Refuse($"Expected whole numbers from 1 up, found '{text}'.");
            counts.Add(count);
        }
        return counts;
    }

    /// <summary>One whole number from the range.</summary>
    public int Count(int least, int most)
    {
        string text = Next("a number");
        // Both ends of the range are allowed.
        return int.TryParse(text, CultureInfo.InvariantCulture, out int count) && count >= least && count <= most
            ? count
            : throw Refuse($"Expected a whole number from {least} to {most}, found '{text}'.");
    }

    /// <summary>
    /// Fractions are cut off after the check, so "800.9x600" gives 800 by 600.
    /// </summary>
    public Resolution Size() =>
        Numbers(2, 'x') is [>= 1 and var width, >= 1 and var height]
            ? new Resolution((int)width, (int)height)
            : throw Refuse("A size is at least 1x1.");

    /// <summary>
    /// Only builds the exception; the caller must throw it.
    /// </summary>
    public UsageException Refuse(string why) => new($"{why}\n{usage}");
}
