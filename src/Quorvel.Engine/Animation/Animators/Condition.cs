/*
 * Turns written tests into a name, a threshold and a direction, so that one comparison serves
 * flags and numbers alike; text of any other shape raises a content error.
 */
namespace Quorvel.Engine;

/// <summary>A test of an animator's parameter: "Running", "not Running", "Pull > 0.5" or "VelocityY &lt; 0".</summary>
internal readonly record struct Condition(string Parameter, float Threshold, bool IsAbove)
{
    private const float HalfTrue = 0.5f;

    public static Condition[] ReadAll(DataNode? data) => [.. (data?.OneOrMany ?? []).Select(Read)];

    /// <summary>
    /// Both comparisons are strict, so a value equal to the threshold fails either way: 0.5
    /// satisfies neither "Running" nor "not Running".
    /// </summary>
    public bool HoldsFor(float value) => IsAbove ? value > Threshold : value < Threshold;

    private static Condition Read(DataNode data) =>
        data.Text.Split(' ') switch
        {
            [var name] => new(name, HalfTrue, IsAbove: true),
            ["not", var name] => new(name, HalfTrue, IsAbove: false),
            [var name, (">" or "<") and var sign, var number] => new(
                name,
                new DataNode(data.Origin, number).AsFloat(),
                sign == ">"
            ),
            _ => throw data.Error("expected 'Name', 'not Name', 'Name > number' or 'Name < number'"),
        };
}
