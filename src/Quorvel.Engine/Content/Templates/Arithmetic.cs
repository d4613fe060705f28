/*
 * Evaluates a sum by recursive descent: Evaluate calls Sum, Sum calls Product and Product calls
 * Factor, which returns to Sum for brackets. They share the cursor "at", which only moves forward,
 * so an instance serves a single evaluation.
 */
namespace Quorvel.Engine;

/// <summary>Works out a sum such as "size.x / 2 + 0.1": numbers, parameters, + - * /, brackets, abs(), sqrt() and round().</summary>
internal sealed class Arithmetic(string text, DataNode place, Parameters parameters)
{
    private const int LongestSum = 500;
    private int at;

    public float Evaluate()
    {
        // Nested brackets and signs recurse once per character, so the length limit also bounds
        // the depth of the stack.
        if (text.Length > LongestSum)
            throw Malformed();

        float value = Sum();
        // Text left over, as in "2 3", is refused, and so is an infinite result such as "1 / 0".
        return Peek() == '\0' && float.IsFinite(value) ? value : throw Malformed();
    }

    private float Sum()
    {
        float value = Product();
        // Terms are added from left to right, so "8 - 2 - 1" is 5.
        while (Peek() is '+' or '-')
            value += text[at++] == '+' ? Product() : -Product();
        return value;
    }

    private float Product()
    {
        float value = Factor();
        while (Peek() is '*' or '/')
            value = text[at++] == '*' ? value * Factor() : value / Factor();
        return value;
    }

    private float Factor()
    {
        if (Take('-'))
            return -Factor();
        if (Take('('))
        {
            float inner = Sum();
            return Take(')') ? inner : throw Malformed();
        }

        Take('$');
        int start = at;
        while (at < text.Length && (char.IsLetterOrDigit(text[at]) || text[at] == '.'))
            at++;
        // A function applies to the next factor alone: "abs(-2) * 3" is 6.
        return text[start..at] switch
        {
            "" => throw Malformed(),
            "abs" => MathF.Abs(Factor()),
            "sqrt" => MathF.Sqrt(Factor()),
            "round" => MathF.Round(Factor()),
            var name when char.IsLetter(name[0]) => parameters.Lookup(name, place).AsFloat(),
            var number => new DataNode(place.Origin, number).AsFloat(),
        };
    }

    private char Peek()
    {
        while (at < text.Length && text[at] == ' ')
            at++;
        return at < text.Length ? text[at] : '\0';
    }

    private bool Take(char symbol)
    {
        if (Peek() != symbol)
            return false;
        at++;
        return true;
    }

    private ContentException Malformed() => place.Error($"cannot work out '{text.Trim()}'");
}
