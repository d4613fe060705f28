namespace Quorvel.Engine.Tests;

/// <summary>The engine alone, on content given as text. Disposing it fails the test if an error is still in <see cref="Errors"/>.</summary>
public sealed class TestEngine : IDisposable
{
    private readonly string dataFolder = Directory.CreateTempSubdirectory("quorvel-").FullName;
    private readonly LoggedErrorCheck errorCheck = new();

    /// <param name="scene">The first scene, "Main"; it has woken but not started when this returns.</param>
    /// <param name="files">More content. Each file under scenes/ joins the build list in turn.</param>
    public TestEngine(string scene, params (string Path, string Text)[] files)
    {
        var content = new ContentFiles().Add("scenes/Main.yaml", scene).Add("build.yaml", "0: Main");
        content.Add(
            ProjectSettings.FileName,
            File.ReadAllText(Path.Combine(ContentFiles.FindFolder(), ProjectSettings.FileName))
        );
        foreach (var (index, (path, text)) in files.Index())
        {
            content.Add(path, text);
            if (path.StartsWith("scenes/"))
                content.Add("build.yaml", $"{index + 1}: {Path.GetFileNameWithoutExtension(path)}");
        }
        Runtime = new Runtime(new RuntimeOptions(content, dataFolder, [typeof(TestEngine).Assembly]));
        Log.Written += Record;
        try
        {
            Runtime.Begin();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Runtime Runtime { get; }
    public List<string> Errors { get; } = [];

    public SceneObject this[string name] =>
        Scenes.Roots.SelectMany(root => root.Tree(includeInactive: true)).First(found => found.Name == name);

    public void Tick(int ticks = 1)
    {
        for (int i = 0; i < ticks; i++)
            Runtime.Tick();
    }

    public void Run(float seconds) => Tick((int)MathF.Round(seconds / Time.Step));

    public void Dispose()
    {
        Runtime.Dispose();
        Log.Written -= Record;
        Directory.Delete(dataFolder, recursive: true);
        errorCheck.Check(Errors);
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors.Add(message);
    }
}
