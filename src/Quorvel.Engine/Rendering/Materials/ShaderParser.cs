/*
 * Turns a shader file and its includes into one GLSL source with its properties and a record of
 * where each line came from. Read walks the files line by line, sending declarations to Declare
 * and other code to the body; Declarations then writes the header that goes in front. The fields
 * gather results across nested includes and are never reset, so one parser serves one Parse call.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Quorvel.Engine;

/// <summary>
/// Reads a shader file: GLSL, plus <c>#include "Name"</c> and <c>pervertex</c> declarations. A declaration may
/// give a default; declaring a name again only changes its default.
/// </summary>
internal sealed partial class ShaderParser(ContentFiles files)
{
    private readonly StringBuilder body = new();
    private readonly List<Origin> bodyOrigins = [];
    private readonly List<Origin> declarationOrigins = [];
    private readonly Dictionary<string, Origin> declaredAt = [];
    private readonly List<ShaderProperty> uniforms = [];
    private readonly List<ShaderProperty> vertexValues = [];
    private readonly HashSet<string> included = [];

    public Shader Parse(string name, ContentFile file)
    {
        Read(file);
        if (!body.ToString().Contains("vec4 shade()"))
            throw new ContentException(file.Origin, "a shader needs a function 'vec4 shade()'");
        return new Shader(
            name,
            Declarations() + body,
            [.. uniforms],
            [.. vertexValues],
            [.. declarationOrigins, .. bodyOrigins]
        );
    }

    private void Read(ContentFile file)
    {
        // Each path is read once, which also ends circular includes.
        if (!included.Add(file.Path))
            return;

        var place = file.Origin with { Line = 0 };
        foreach (string line in file.ReadText().Split('\n'))
        {
            place = place with { Line = place.Line + 1 };
            // Comments and outer spaces go first, so the patterns below see bare code. Lines left
            // empty are dropped, and the origins make up for the shifted numbering.
            string code = line.Split("//")[0].Trim();
            if (Include().Match(code) is { Success: true } include)
                Read(
                    files.Find($"shaders/{include.Groups[1].Value}.glsl")
                        ?? throw new ContentException(place, $"no shader '{include.Groups[1].Value}'")
                );
            else if (code.StartsWith("uniform ") || code.StartsWith("pervertex "))
                Declare(Declaration().Match(code), place);
            else if (code.Length > 0)
            {
                body.Append(code).Append('\n');
                bodyOrigins.Add(place);
            }
        }
    }

    private void Declare(Match match, Origin place)
    {
        if (!match.Success)
            throw new ContentException(place, "expected a declaration such as 'uniform vec2 _Name = vec2(0.0, 1.0);'");

        var property = new ShaderProperty(
            match.Groups["name"].Value,
            match.Groups["type"].Value,
            Numbers(match.Groups["number"].Captures)
        );
        // The latest declaration wins for the origin and the default, while the property keeps its
        // place in the list and so in the packing order.
        declaredAt[property.Name] = place;
        var list = match.Groups["kind"].Value == "uniform" ? uniforms : vertexValues;
        int known = list.FindIndex(other => other.Name == property.Name);
        if (known < 0)
            list.Add(property);
        else
            list[known] = property;

        // Checked after each declaration so the error names the line that broke the limit: three
        // vec4 fill all 12 numbers, and one more float throws.
        if (vertexValues.Any(value => value.Size == 0) || vertexValues.Sum(value => value.Size) > Vertex.ValueCount)
            throw new ContentException(place, $"the vertices carry only numbers, {Vertex.ValueCount} at most");
    }

    private static Vector4 Numbers(CaptureCollection captures)
    {
        var numbers = Vector4.Zero;
        // The last number given repeats to fill the vector: vec4(0.5) gives 0.5 four times, and
        // vec2(0.0, 1.0) gives 0, 1, 1, 1. Without a default all stay zero.
        for (int i = 0; i < 4 && captures.Count > 0; i++)
            numbers[i] = float.Parse(captures[Math.Min(i, captures.Count - 1)].Value, CultureInfo.InvariantCulture);
        return numbers;
    }

    /// <summary>
    /// Writes exactly one line and one origin per property, which keeps source lines and origins in
    /// step.
    /// </summary>
    private string Declarations()
    {
        var text = new StringBuilder();
        foreach (var uniform in uniforms)
        {
            text.Append($"uniform {uniform.Type} {uniform.Name};\n");
            declarationOrigins.Add(declaredAt[uniform.Name]);
        }

        int next = 0;
        foreach (var value in vertexValues)
        {
            // Numbers are packed without gaps, four to a vector: a vec3 followed by a vec2 takes
            // values0[0] to values0[2], then values0[3] and values1[0]. DrawList fills the
            // vertices in the same order.
            var parts = Enumerable.Range(next, value.Size).Select(i => $"values{i / 4}[{i % 4}]");
            text.Append($"#define {value.Name} {value.Type}({string.Join(", ", parts)})\n");
            declarationOrigins.Add(declaredAt[value.Name]);
            next += value.Size;
        }
        return text.ToString();
    }

    [GeneratedRegex("""^#include "(.+)"$""")]
    private static partial Regex Include();

    /// <summary>
    /// Expects single spaces and a digit before any decimal point, so ".5" fails; the repeated
    /// number group captures each component.
    /// </summary>
    [GeneratedRegex(
        @"^(?<kind>uniform|pervertex) (?<type>float|vec[234]|mat4|sampler2D) (?<name>\w+)( = (vec[234]\()?((?<number>-?\d+(\.\d+)?)(, )?)+\)?)?;$"
    )]
    private static partial Regex Declaration();
}
