using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>Events in, ticks, a picture out, until the player closes the window or the game quits.</summary>
internal sealed class MainLoop(Runtime runtime, GameWindow window)
{
    private readonly EventPump events = new(window);
    private readonly TickClock clock = new();
    private readonly GlRenderer renderer = new(window.Gl);
    private readonly OptionsLink options = new(window, runtime.Display);
    private volatile bool toldToStop;
    private bool hasShown;

    public void Run()
    {
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, StopInOrder);
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, StopInOrder);
        long last = Stopwatch.GetTimestamp();
        while (!runtime.QuitRequested && !toldToStop && events.Pump())
        {
            long now = Stopwatch.GetTimestamp();
            int ticks = clock.TicksDue(Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;

            if (ticks > 0)
                PlayFrame(ticks);
            else
                GameWindow.Sleep(clock.SecondsToNextTick);
        }
    }

    private void StopInOrder(PosixSignalContext signal) => signal.Cancel = toldToStop = true;

    private void PlayFrame(int ticks)
    {
        window.Sync();
        for (; ticks > 0 && !runtime.QuitRequested; ticks--)
            runtime.Tick();
        options.Update();

        if (window.IsMinimised)
            return;

        renderer.Draw(runtime.Drawing);
        window.Present();
        if (!hasShown)
            Log.Info($"First picture after {StartClock.Milliseconds:F0} ms");
        hasShown = true;
    }
}
