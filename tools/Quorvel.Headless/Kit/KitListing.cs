using System.Text.RegularExpressions;

namespace Quorvel.Tools;

/// <summary>
/// Names each component that no content uses and no code makes, unless the kit page keeps it with a reason, so that
/// what the game never meets does not pass for a live part.
/// </summary>
public static partial class KitListing
{
    public const string PagePath = "docs/kit.md";
    private const string Heading = "## Kept in reserve";

    public static IEnumerable<string> Check(ContentAudit audit, string page)
    {
        HashSet<Type> used = [.. ComponentsMadeByCode.Find(GameTypes), .. InContent(audit)];
        Dictionary<string, Type> components = GameTypes
            .Where(type => type is { IsAbstract: false, ContainsGenericParameters: false })
            .Where(type => type.IsAssignableTo(typeof(Component)))
            .ToDictionary(type => type.Name);
        var kept = Kept(page);

        foreach (var (name, line) in kept)
            if (!components.TryGetValue(name, out var type))
                yield return $"{PagePath}:{line}: there is no component {name}";
            else if (used.Contains(type))
                yield return $"{PagePath}:{line}: {name} is in use now; take it off the list";
        foreach (var name in components.Values.Where(type => !used.Contains(type)).Select(type => type.Name).Order())
            if (!kept.ContainsKey(name))
                yield return $"{PagePath}: {name} is in no content and made by no code; place it or say why it waits";
    }

    private static Type[] GameTypes =>
        [
            .. new[] { typeof(Component).Assembly, typeof(ZovColour).Assembly }.SelectMany(assembly =>
                assembly.GetTypes()
            ),
        ];

    private static IEnumerable<Type> InContent(ContentAudit audit) =>
        audit
            .Scenes.Values.SelectMany(roots => roots)
            .Concat(audit.Prototypes)
            .SelectMany(root => root.GetComponentsInChildren<Component>(includeInactive: true))
            .Select(component => component.GetType());

    /// <summary>The rows under the heading: a component in backticks, then why a designer would want it.</summary>
    private static Dictionary<string, int> Kept(string page)
    {
        Dictionary<string, int> kept = [];
        string[] lines = page.Split('\n');
        int start = Array.FindIndex(lines, line => line.TrimEnd() == Heading);
        for (
            int i = start + 1;
            start >= 0 && i < lines.Length && !lines[i].StartsWith("## ", StringComparison.Ordinal);
            i++
        )
            if (Row().Match(lines[i]) is { Success: true } row)
                kept[row.Groups[1].Value] = i + 1;
        return kept;
    }

    [GeneratedRegex(@"^\| `(\w+)` \|\s*\S.*\|\s*$")]
    private static partial Regex Row();
}
