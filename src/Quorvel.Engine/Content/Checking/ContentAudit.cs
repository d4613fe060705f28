using System.Reflection;

namespace Quorvel.Engine;

/// <summary>Loads every asset, builds every template and scene without waking them, and applies the content rules.</summary>
public sealed class ContentAudit
{
    private const BindingFlags AnyField =
        BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;
    private readonly List<string> problems = [];
    private readonly List<(ContentNameAttribute Kind, DataNode Name)> names = [];
    private readonly Dictionary<string, List<SceneObject>> scenes = [];
    private readonly List<SceneObject> prototypes = [];

    private ContentAudit(ContentLibrary content) => Content = content;

    public ContentLibrary Content { get; }

    /// <summary>The root objects of every scene that could be built, by the scene's name.</summary>
    public IReadOnlyDictionary<string, List<SceneObject>> Scenes => scenes;

    /// <summary>The prototype of every template that could be built alone.</summary>
    public IReadOnlyList<SceneObject> Prototypes => prototypes;

    /// <summary>A "file:line: what is wrong" for each problem.</summary>
    public List<string> Problems => [.. problems.Distinct()];

    /// <summary>Returns a "file:line: what is wrong" for each problem.</summary>
    public static List<string> Run(ContentLibrary content) => Audit(content).Problems;

    /// <summary>Checks everything, and keeps what was built for further questions.</summary>
    public static ContentAudit Audit(ContentLibrary content)
    {
        var audit = new ContentAudit(content);
        content.NameUsed += (kind, name) => audit.names.Add((kind, name));
        audit.LoadEverything();
        audit.FindUnlistedScenes();
        audit.GatherNamesFromCode();
        foreach (var rule in content.Types.CreateAll<IContentRule>())
            audit.Try(() => rule.Check(audit));
        return audit;
    }

    public void Report(Origin origin, string problem) => problems.Add($"{origin}: {problem}");

    /// <summary>Runs a piece of checking; a <see cref="ContentException"/> from it becomes a reported problem.</summary>
    public void Try(Action check)
    {
        try
        {
            check();
        }
        catch (ContentException problem)
        {
            problems.Add(problem.Message);
        }
    }

    /// <summary>Every non-empty name so marked, from content and from the code's constants and defaults.</summary>
    public IEnumerable<DataNode> NamesMarked<T>()
        where T : ContentNameAttribute =>
        names.Where(use => use.Kind is T && use.Name.Text != "").Select(use => use.Name);

    private void LoadEverything()
    {
        HashSet<string> used = [];
        Content.TemplateUsed += name => used.Add(name);
        List<(string Name, string Problem)> failedAlone = [];
        foreach (var loader in Content.Loaders)
            Try(() => loader.Names(Content).ToList().ForEach(name => Try(() => Load(loader, name))));

        // A template may need arguments or neighbours. One that others use has been checked where they use it.
        problems.AddRange(
            failedAlone.Where(failure => !used.Contains(failure.Name)).Select(failure => failure.Problem)
        );

        void Load(AssetLoader loader, string name)
        {
            try
            {
                Build(Content.Find(loader, name));
            }
            catch (ContentException problem) when (loader.AssetType == typeof(Template))
            {
                failedAlone.Add((name, problem.Message));
            }
        }
    }

    private void Build(object? asset)
    {
        if (asset is Template template)
            prototypes.Add(template.Prototype);
        else if (asset is SceneAsset scene)
            scenes[scene.Name] = scene.BuildRoots();
    }

    private void FindUnlistedScenes()
    {
        var listed = Content.Build.Entries.Select(entry => $"scenes/{entry.Path.Text}.yaml").ToHashSet();
        foreach (var file in Content.Files.Under("scenes", ".yaml").Where(file => !listed.Contains(file.Path)))
            Report(file.Origin, "this scene is not in build.yaml");
    }

    private void GatherNamesFromCode()
    {
        foreach (var type in Content.Types.All.Where(type => !type.ContainsGenericParameters))
        foreach (var field in type.GetFields(AnyField))
        {
            if (field.GetCustomAttribute<ContentNameAttribute>() is not { } kind)
                continue;
            foreach (string name in DefaultNames(type, field))
                names.Add((kind, new DataNode(new Origin($"{type.Name}.cs"), name)));
        }
    }

    private static IEnumerable<string> DefaultNames(Type type, FieldInfo field)
    {
        if (!field.IsStatic && (type.IsAbstract || type.GetConstructor([]) is null))
            return [];

        object? value = field.GetValue(field.IsStatic ? null : Activator.CreateInstance(type));
        return value is string name ? [name] : value as IEnumerable<string> ?? [];
    }
}
