namespace Quorvel.Engine;

/// <summary>The picture's size in pixels. Screen positions count from the lower-left corner.</summary>
public static class Screen
{
    public static int Width => Display.Width;
    public static int Height => Display.Height;
    public static bool IsFullScreen => Display.IsFullScreen;

    /// <summary>The sizes on offer, smallest first. The current one is always among them.</summary>
    public static IReadOnlyList<Resolution> Resolutions =>
        [.. Display.Modes.Append(new Resolution(Width, Height)).Distinct().OrderBy(size => (size.Width, size.Height))];

    /// <summary>Keeps the screen from dimming while nobody touches anything.</summary>
    public static bool NeverSleeps
    {
        get => Display.NeverSleeps;
        set => Display.NeverSleeps = value;
    }

    private static Display Display => Runtime.Current.Display;
}
