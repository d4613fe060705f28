namespace Quorvel.Engine;

/// <summary>The picture's size in pixels. Screen positions count from the lower-left corner.</summary>
public static class Screen
{
    public static int Width => Runtime.Current.Display.Width;
    public static int Height => Runtime.Current.Display.Height;
    public static bool IsFullScreen => Runtime.Current.Display.IsFullScreen;
}
