namespace Quorvel.Desktop;

/// <summary>Keeps the window and the saved options in step, whichever of them changes.</summary>
public sealed class OptionsLink(GameWindow window, Display display)
{
    private WindowOptions applied = WindowOptions.Stored;
    private (Resolution Size, bool FullScreen) seen;

    public void Update()
    {
        // The save manager comes with the game manager.
        if (!GameManager.HasInstance)
            return;

        WindowOptions stored = WindowOptions.Stored;
        if (stored != applied)
            Apply(stored);
        else if (seen != (new Resolution(display.Width, display.Height), display.IsFullScreen))
            Record();
    }

    private void Apply(WindowOptions wanted)
    {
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
