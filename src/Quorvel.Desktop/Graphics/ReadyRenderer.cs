namespace Quorvel.Desktop;

/// <summary>
/// Makes the renderer, and what its first frame needs, on a thread of its own while the game builds its first scene:
/// on the software renderer, clearing the shared page's memory and compiling the plain shader take some 30 ms. Only
/// on Linux, where a context may move between threads; elsewhere, or if the context will not move, the renderer is
/// made on this thread when it is taken.
/// </summary>
internal sealed class ReadyRenderer : IDisposable
{
    private readonly GameWindow window;
    private readonly Vector2 screenSize;
    private readonly Task<GlRenderer?>? making;

    public ReadyRenderer(GameWindow window, Display display)
    {
        this.window = window;
        screenSize = new Vector2(display.Width, display.Height);
        if (OperatingSystem.IsLinux() && window.HoldContext(false))
            making = Task.Factory.StartNew(MakeAside, TaskCreationOptions.LongRunning);
    }

    /// <summary>The renderer, with the context current on this thread again.</summary>
    public GlRenderer Take()
    {
        var made = making?.GetAwaiter().GetResult();
        window.HoldContext(true);
        return made ?? Make();
    }

    /// <summary>Gives the context back before the window goes, if the game stopped before it took the renderer.</summary>
    public void Dispose()
    {
        try
        {
            making?.Wait();
        }
        catch (AggregateException)
        {
            // Reported by Take, or of no account once the game has stopped.
        }
    }

    private GlRenderer? MakeAside()
    {
        if (!window.HoldContext(true))
            return null;
        try
        {
            return Make();
        }
        finally
        {
            window.HoldContext(false);
        }
    }

    private GlRenderer Make()
    {
        var renderer = new GlRenderer(window.Gl);
        renderer.Prepare(screenSize);
        return renderer;
    }
}
