/*
 * Names the input devices that a menu test can play with.
 */
namespace Quorvel.Desktop.Tests;

public enum Device
{
    Keyboard,
    Pad,
    Mouse,
    Touch,
}
