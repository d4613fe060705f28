/*
 * Splits a line into words and walks through them with one cursor, `next`, which only moves
 * forward. A method that does not find what it wants leaves the cursor alone: Take returns false,
 * so that a caller can try something else, and the others throw what Expected builds.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvel.Tools;

/// <summary>The words of one line, taken from left to right. Commas are ignored, and # starts a comment.</summary>
internal sealed partial class Words(string line)
{
    private readonly string[] words =
    [
        .. Word().Matches(line).Select(match => match.Value).TakeWhile(word => word[0] != '#'),
    ];
    private int next;

    public bool AtEnd => next == words.Length;
    public string Peek => AtEnd ? "" : words[next];
    public bool NumberIsNext => IsNumber(Peek, out _);

    /// <summary>
    /// Enum.TryParse also accepts digits such as `3`, which the letter test turns away. An empty
    /// word fails to parse first, so word[0] is not reached.
    /// </summary>
    public static bool IsNamed<T>(string word, out T value)
        where T : struct, Enum => Enum.TryParse(word, ignoreCase: true, out value) && char.IsLetter(word[0]);

    /// <summary>Takes the phrase if it comes next.</summary>
    public bool Take(string phrase)
    {
        string[] wanted = phrase.Split(' ');
        if (!words.AsSpan(next).StartsWith(wanted))
            return false;

        next += wanted.Length;
        return true;
    }

    public void Expect(string phrase)
    {
        if (!Take(phrase))
            throw Expected($"'{phrase}'");
    }

    public string Name(string what) => AtEnd ? throw Expected(what) : words[next++].Trim('"');

    public float Number()
    {
        if (!IsNumber(Peek, out float number))
            throw Expected("a number");

        next++;
        return number;
    }

    public T Named<T>()
        where T : struct, Enum
    {
        if (!IsNamed(Peek, out T value))
            throw Expected($"one of {string.Join(' ', Enum.GetNames<T>())}");

        next++;
        return value;
    }

    public RouteException Expected(string what) =>
        new($"expected {what}, found {(AtEnd ? "the end of the line" : $"'{Peek}'")}");

    public override string ToString() => string.Join(' ', words);

    private static bool IsNumber(string word, out float number) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);

    /// <summary>
    /// The quoted form is tried first, so spaces, commas and # survive inside quotation marks.
    /// `&lt;` and `&gt;` are words by themselves: `x&lt;5` gives `x`, `&lt;` and `5`.
    /// </summary>
    [GeneratedRegex("\"[^\"]*\"|[<>]|[^\\s,<>]+")]
    private static partial Regex Word();
}
