/*
 * Applies window options to the SDL window and lists the sizes that suit its monitor. Apply sets
 * the swap interval, fills the screen or becomes a window, and then has Sync copy the outcome to
 * the display. Sync in turn calls ListModes, which does its work only when the monitor has
 * changed. Resolutions here count pixels, whereas SDL sizes a window in its own units, so the
 * pixel density converts between them.
 */
using SDL;
using static SDL.SDL3;

namespace Quorvel.Desktop;

public sealed unsafe partial class GameWindow
{
    private static readonly Resolution Smallest = new(640, 360);

    // Some systems list a single mode, or none. A window can have these sizes anywhere.
    private static readonly Resolution[] CommonSizes =
    [
        new(960, 540),
        new(1280, 720),
        new(1600, 900),
        new(1920, 1080),
        new(2560, 1440),
    ];

    /// <summary>
    /// Starts as 0, which is no monitor in SDL, so the first call on a real one builds the list.
    /// </summary>
    private SDL_DisplayID listedMonitor;

    public Resolution DesktopSize =>
        SDL_GetDesktopDisplayMode(Monitor) is var mode && mode is not null ? SizeOf(*mode) : WindowOptions.DefaultSize;

    private SDL_DisplayID Monitor => SDL_GetDisplayForWindow(window);

    public void Apply(WindowOptions options)
    {
        // Acts on the OpenGL context current on the calling thread, so Apply must run where the
        // context is held.
        SDL_GL_SetSwapInterval(options.VSync ? 1 : 0);
        if (options.FullScreen)
            FillScreen(options.Size);
        else
            BecomeWindow(options.Size);

        // SDL may carry out window changes later. Waiting lets Sync read the new size rather than
        // the old one, which OptionsLink records straight after Apply.
        SDL_SyncWindow(window);
        Sync();
    }

    /// <summary>A screen smaller than the smallest window still gets all of the window, pause button and all.</summary>
    private static Resolution SmallestOn(Resolution screen) =>
        new(Math.Min(Smallest.Width, screen.Width), Math.Min(Smallest.Height, screen.Height));

    /// <summary>
    /// A mode of 1440 x 900 at density 2 is 2880 x 1800 pixels.
    /// </summary>
    private static Resolution SizeOf(in SDL_DisplayMode mode) =>
        new((int)(mode.w * mode.pixel_density), (int)(mode.h * mode.pixel_density));

    private void FillScreen(Resolution size)
    {
        SDL_DisplayMode mode;
        bool changesMode =
            size != DesktopSize
            && SDL_GetClosestFullscreenDisplayMode(Monitor, size.Width, size.Height, 0, true, &mode);
        // A null mode means full screen at the desktop's own resolution. It serves when that is
        // the size asked for, and when SDL finds no mode close to it.
        SDL_SetWindowFullscreenMode(window, changesMode ? &mode : null);
        SDL_SetWindowFullscreen(window, true);
    }

    private void BecomeWindow(Resolution size)
    {
        // Full screen must be left, and the change finished, before the density is read and a size
        // set. A visible window already of the right size stays where the player put it; a hidden
        // one goes on, to be sized and centred before it is first shown.
        if (Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN))
        {
            SDL_SetWindowFullscreen(window, false);
            SDL_SyncWindow(window);
        }
        else if (size == new Resolution(display.Width, display.Height) && !Has(SDL_WindowFlags.SDL_WINDOW_HIDDEN))
            return;

        // The size may have been saved on a larger monitor.
        Resolution largest = DesktopSize;
        Resolution least = SmallestOn(largest);
        float density = SDL_GetWindowPixelDensity(window);
        // A saved 2560 x 1440 becomes 1920 x 1080 on a desktop of that size, and 320 x 200 becomes
        // 640 x 360. The lower bound cannot exceed the upper, as SmallestOn caps it at the screen.
        int width = Math.Max(Math.Min(size.Width, largest.Width), least.Width);
        int height = Math.Max(Math.Min(size.Height, largest.Height), least.Height);
        SDL_SetWindowMinimumSize(window, least.Width, least.Height);
        // A maximised window would not take the new size.
        SDL_RestoreWindow(window);
        SDL_SetWindowSize(window, (int)(width / density), (int)(height / density));
        SDL_SetWindowPosition(
            window,
            (int)SDL_WINDOWPOS_CENTERED_DISPLAY(Monitor),
            (int)SDL_WINDOWPOS_CENTERED_DISPLAY(Monitor)
        );
    }

    private void ListModes()
    {
        if (listedMonitor == Monitor)
            return;

        listedMonitor = Monitor;
        Resolution desktop = DesktopSize;
        List<Resolution> sizes =
        [
            desktop,
            .. CommonSizes.Where(size => size.Width <= desktop.Width && size.Height <= desktop.Height),
        ];
        using SDLPointerArray<SDL_DisplayMode>? modes = SDL_GetFullscreenDisplayModes(Monitor);
        // When SDL returns no list, the comparison with null is false and the loop does not run.
        for (int i = 0; i < modes?.Count; i++)
            sizes.Add(SizeOf(modes[i]));
        Resolution least = SmallestOn(desktop);
        // The desktop's own size passes this filter on any screen, so the list is not left empty.
        display.Modes = sizes.FindAll(size => size.Width >= least.Width && size.Height >= least.Height);
    }
}
