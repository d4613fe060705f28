/*
 * Starts the game and turns its end into an exit code: 0 after normal play, 1 when there is no
 * display or the content fails. Play builds the runtime, the window and the renderer, then stays
 * in MainLoop.Run until the game is over. Its using declarations release them in reverse, the
 * renderer before the window and the window before the runtime.
 */
namespace Quorvel.Desktop;

internal static class Program
{
    private static int Main()
    {
        NativeHeap.Configure();
        Yaml.PrepareInBackground();
        try
        {
            Play();
            return 0;
        }
        catch (Exception problem) when (problem is NoDisplayException or ContentException)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }

    private static void Play()
    {
        using var signals = new StopSignals();
        var options = new RuntimeOptions(
            new ContentFiles(ContentFiles.FindFolder()),
            DataFolder(),
            [typeof(ZovActions).Assembly]
        )
        {
            Seed = Environment.TickCount,
            Lockstep = false,
        };
        using var runtime = new Runtime(options);
        runtime.ReadAhead();
        try
        {
            using var window = new GameWindow(runtime.Display, WindowOptions.Stored);
            runtime.Display.Language = LocalizedText.Picked(Languages.OfSystem());
            runtime.Input.StandIn = new FingerStandIn();
            // From here the context may belong to another thread, so nothing may draw on this one
            // until Take brings it back.
            using var renderer = new ReadyRenderer(window, runtime.Display);
            runtime.Begin();
            new MainLoop(runtime, window, renderer.Take(), signals).Run();
        }
        catch (Exception problem)
        {
            // Expected problems are logged by message alone, others with their stack trace; Main
            // catches only the former.
            Log.Error(problem is NoDisplayException or ContentException ? problem.Message : problem.ToString());
            throw;
        }
    }

    private static string DataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            GameWindow.Title
        );
}
