namespace Quorvel.Game;

/// <summary>Compiles one kind of graph from YAML to an asset beside it. `graphs` and `check` run every subclass.</summary>
public abstract class GraphCompiler : IContentRule
{
    public static IEnumerable<GraphCompiler> All =>
        typeof(GraphCompiler)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(GraphCompiler)) && !type.IsAbstract)
            .Select(type => (GraphCompiler)Activator.CreateInstance(type)!);

    /// <summary>What replaces ".yaml" in a source's path. It ends in ".asset".</summary>
    protected abstract string Extension { get; }

    public abstract IEnumerable<ContentFile> Sources(ContentLibrary content);

    /// <summary>The asset's bytes. The same source must always give the same bytes.</summary>
    public abstract byte[] Compile(ContentLibrary content, ContentFile source);

    public string AssetPath(ContentFile source) => source.Path[..^".yaml".Length] + Extension;

    public void Check(ContentAudit audit)
    {
        foreach (ContentFile source in Sources(audit.Content))
            audit.Try(() => CheckFreshness(audit, source));
    }

    /// <summary>Text that is to stand in a node stream, which cannot hold anything above U+00FF.</summary>
    public static string Literal(DataNode text) =>
        VantorSerializer.CanStore(text.Text)
            ? text.Text
            : throw text.Error($"'{text.Text}' has a character above U+00FF, which a graph cannot store");

    private void CheckFreshness(ContentAudit audit, ContentFile source)
    {
        byte[] fresh = Compile(audit.Content, source);
        if (audit.Content.Files.Find(AssetPath(source))?.ReadBytes().SequenceEqual(fresh) != true)
            audit.Report(source.Origin, $"{AssetPath(source)} is stale; run `graphs`");
    }
}
