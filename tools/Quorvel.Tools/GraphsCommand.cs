namespace Quorvel.Tools;

/// <summary>`graphs [content folder]`: compiles every graph to the asset beside its YAML.</summary>
internal static class GraphsCommand
{
    public static int Run(string[] arguments)
    {
        string folder = arguments.Length > 0 ? arguments[0] : ContentFiles.FindFolder();
        using var game = new HeadlessGame(new ContentFiles(folder));
        ContentLibrary content = game.Runtime.Content;
        foreach (GraphCompiler compiler in GraphCompiler.All)
        foreach (ContentFile source in compiler.Sources(content))
        {
            string asset = compiler.AssetPath(source);
            byte[] bytes = compiler.Compile(content, source);
            if (content.Files.Find(asset)?.ReadBytes().SequenceEqual(bytes) == true)
                continue;

            File.WriteAllBytes(Path.Combine(folder, asset), bytes);
            Console.WriteLine($"Compiled {asset}");
        }

        Console.WriteLine("The graphs are up to date.");
        return 0;
    }
}
