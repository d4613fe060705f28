/*
 * Compiles the graphs of one content folder in memory and writes only the assets whose bytes
 * differ from those on disk, so a second run with nothing changed writes nothing.
 */
namespace Quorvel.Tools;

/// <summary>`graphs [content folder]`: compiles every graph to the asset beside its YAML.</summary>
internal static class GraphsCommand
{
    public static int Run(string[] arguments)
    {
        string folder = arguments.Length > 0 ? arguments[0] : ContentFiles.FindFolder();
        var files = new ContentFiles(folder);
        foreach ((string asset, byte[] bytes) in GraphAssets.Compile(files))
        {
            // An asset that does not exist yet gives null, which is not true, so it is written.
            if (files.Find(asset)?.ReadBytes().SequenceEqual(bytes) == true)
                continue;

            File.WriteAllBytes(Path.Combine(folder, asset), bytes);
            Console.WriteLine($"Compiled {asset}");
        }

        Console.WriteLine("The graphs are up to date.");
        return 0;
    }
}
