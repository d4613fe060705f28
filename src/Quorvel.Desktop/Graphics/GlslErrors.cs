using System.Text.RegularExpressions;

namespace Quorvel.Desktop;

/// <summary>Turns the driver's compile log into lines of the shader files, as "file:line: what is wrong".</summary>
internal static partial class GlslErrors
{
    /// <summary>Lines of the fragment stage that come before the shader's own.</summary>
    private static readonly int PreludeLines = Glsl.Fragment("\u0001", leans: false)
        .Split('\n')
        .TakeWhile(l => l != "\u0001")
        .Count();

    public static IEnumerable<string> Locate(Shader shader, string log)
    {
        foreach (string line in log.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // Drivers write "0:12(5): error: ...", "0(12) : error ..." or "ERROR: 0:12: ...".
            var place = Place().Match(line);
            int sourceLine = place.Success ? int.Parse(place.Groups[1].Value) - PreludeLines : 0;
            string what = place.Success ? line[(place.Index + place.Length)..].TrimStart(' ', ':') : line;
            yield return $"{shader.OriginOf(sourceLine)}: {what}";
        }
    }

    [GeneratedRegex(@"^(?:ERROR: )?\d+[:(](\d+)\)?(?:\(\d+\))?")]
    private static partial Regex Place();
}
