namespace Quorvel.Engine;

/// <summary>The interface's selection, and what lies under a pointer.</summary>
public static class EventSystem
{
    /// <summary>The item that keys and pads act on.</summary>
    public static Selectable? Selected
    {
        get => Current.Selected;
        set => Current.Select(value);
    }

    /// <summary>The direction that was sent to the selected item in this tick.</summary>
    public static MoveDirection MoveSent => Current.MoveSent;

    private static InterfaceSystem Current => Runtime.Current.Interface;
}
