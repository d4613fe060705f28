namespace Quorvel.Tools;

/// <summary>`graphs [content folder]`: compiles every graph to the asset beside its YAML.</summary>
public static class GraphsCommand
{
    public static int Run(string[] arguments)
    {
        string folder = arguments.Length > 0 ? arguments[0] : ContentFiles.FindFolder();
        var files = new ContentFiles(folder);
        foreach ((string asset, byte[] bytes) in Compile(files))
        {
            if (files.Find(asset)?.ReadBytes().SequenceEqual(bytes) == true)
                continue;

            File.WriteAllBytes(Path.Combine(folder, asset), bytes);
            Console.WriteLine($"Compiled {asset}");
        }

        Console.WriteLine("The graphs are up to date.");
        return 0;
    }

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
    public static ContentFiles WithFreshGraphs(ContentFiles files)
    {
        Compile(files).ForEach(graph => files.Add(graph.Asset, graph.Bytes));
        return files;
    }
}
