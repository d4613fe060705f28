namespace Quorvel.Engine;

/// <summary>The system's mouse pointer. It also comes back by itself when the mouse is used.</summary>
public static class Cursor
{
    public static bool Visible
    {
        get => Runtime.Current.Display.CursorVisible;
        set => Runtime.Current.Display.CursorVisible = value;
    }
}
