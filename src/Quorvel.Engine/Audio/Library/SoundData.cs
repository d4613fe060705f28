namespace Quorvel.Engine;

/// <summary>Reads the values that sound files are made of, refusing any that the synthesiser could not play.</summary>
internal static class SoundData
{
    public static float Number(this DataNode data, string key, float otherwise) => data[key]?.AsFloat() ?? otherwise;

    public static float Positive(this DataNode data, string key, float otherwise) =>
        data[key]?.AsPositive() ?? otherwise;

    public static float AsPositive(this DataNode value) =>
        value.AsFloat() is > 0 and var number ? number : throw value.Error("expected a number above 0");

    public static float Share(this DataNode data, string key, float otherwise) =>
        data.Number(key, otherwise) is >= 0 and <= 1 and var share
            ? share
            : throw data.Require(key).Error("expected a number from 0 to 1");

    /// <summary>Hertz, or a note's name.</summary>
    public static float AsFrequency(this DataNode value) =>
        value.Text is [>= 'A', ..] ? value.Parsed(text => Pitches.Frequency(Pitches.Key(text))) : value.AsPositive();

    /// <summary>Runs a parser of notation over the text, and gives its complaint a file and line.</summary>
    public static T Parsed<T>(this DataNode value, Func<string, T> parse)
    {
        try
        {
            return parse(value.Text);
        }
        catch (Exception problem) when (problem is FormatException or OverflowException)
        {
            throw value.Error(problem.Message);
        }
    }
}
