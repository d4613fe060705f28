namespace Quorvel.Engine;

/// <summary>A mouse button, or a direction in which the mouse moves.</summary>
public enum MouseControl
{
    LeftButton,
    RightButton,
    MiddleButton,
    BackButton,
    ForwardButton,
    NegativeX,
    PositiveX,
    NegativeY,
    PositiveY,
}
