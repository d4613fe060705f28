using System.Diagnostics;

namespace Quorvel.Desktop;

/// <summary>Events in, ticks, a picture out, until the player closes the window or the game quits.</summary>
internal sealed class MainLoop(Runtime runtime, GameWindow window, GlRenderer renderer, StopSignals signals)
{
    private readonly EventPump events = new(window);
    private readonly TickClock clock = new();
    private readonly OptionsLink options = new(window, runtime.Display);
    private bool hasShown;
    private SoundDevice? sound;

    public void Run()
    {
        using OptionsLink link = options;
        try
        {
            long last = Stopwatch.GetTimestamp();
            while (!runtime.QuitRequested && !signals.Received && events.Pump())
            {
                long now = Stopwatch.GetTimestamp();
                int ticks = clock.TicksDue(Stopwatch.GetElapsedTime(last, now).TotalSeconds);
                last = now;
                runtime.Skip((float)clock.DroppedSeconds);

                if (ticks > 0)
                    PlayFrame(ticks);
                else
                    GameWindow.Sleep(clock.SecondsToNextTick);
            }
        }
        finally
        {
            sound?.Dispose();
        }
    }

    private void PlayFrame(int ticks)
    {
        window.Sync();
        for (; ticks > 0 && !runtime.QuitRequested; ticks--)
            runtime.Tick();
        options.Update();
        if (!window.IsMinimised)
            Show();

        // Nothing plays before the title, and opening the device can take tens of milliseconds, so it waits for the
        // first picture. A sound asked for meanwhile is started where it has got to on the next tick.
        sound ??= new SoundDevice(runtime.Sound);
    }

    private void Show()
    {
        renderer.Draw(runtime.Drawing);
        window.Present();
        if (!hasShown)
            Log.Info($"First picture after {StartClock.Milliseconds:F0} ms");
        hasShown = true;
    }
}
