namespace Quorvel.Tools;

/// <summary>Compiles the graphs of some content to the assets that the game reads.</summary>
public static class GraphAssets
{
    /// <summary>Every graph's asset, by its path in the content. No game may be running.</summary>
    public static List<(string Asset, byte[] Bytes)> Compile(ContentFiles files)
    {
        using var game = new HeadlessGame(files);
        ContentLibrary content = game.Runtime.Content;
        return
        [
            .. GraphCompiler.All.SelectMany(compiler =>
                compiler
                    .Sources(content)
                    .Select(source => (compiler.AssetPath(source), compiler.Compile(content, source)))
            ),
        ];
    }

    /// <summary>Replaces the assets in memory, for content that brings graphs of its own.</summary>
    public static ContentFiles Refresh(ContentFiles files)
    {
        Compile(files).ForEach(graph => files.Add(graph.Asset, graph.Bytes));
        return files;
    }
}
