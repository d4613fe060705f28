namespace Quorvel.Desktop;

/// <summary>Keeps the window and the saved options in step, whichever of them changes.</summary>
public sealed class OptionsLink : IDisposable
{
    private readonly GameWindow window;
    private readonly Display display;
    private WindowOptions applied = WindowOptions.Stored;
    private (Resolution Size, bool FullScreen) seen;

    public OptionsLink(GameWindow window, Display display)
    {
        (this.window, this.display) = (window, display);
        SaveLoadManager.OptionsSaved += ApplySaved;
    }

    public void Dispose() => SaveLoadManager.OptionsSaved -= ApplySaved;

    /// <summary>Call once a frame, so that a size given to the window by hand is remembered.</summary>
    public void Update()
    {
        // The save manager comes with the game manager.
        if (GameManager.HasInstance && seen != (new Resolution(display.Width, display.Height), display.IsFullScreen))
            Record();
    }

    private void ApplySaved()
    {
        WindowOptions wanted = WindowOptions.Stored;
        if (wanted == applied)
            return;

        // Whoever only switches full screen on or off wants a size to suit, not the one left over.
        if (wanted.FullScreen != applied.FullScreen && wanted.Size == applied.Size)
            wanted = wanted with { Size = wanted.FullScreen ? window.DesktopSize : WindowOptions.DefaultSize };

        window.Apply(wanted);
        Record();
    }

    /// <summary>The options menu shows, and the next start uses, what the window has really become.</summary>
    private void Record()
    {
        seen = (new Resolution(display.Width, display.Height), display.IsFullScreen);
        SaveLoadManager.Instance.AdoptScreen();
        applied = WindowOptions.Stored;
    }
}
