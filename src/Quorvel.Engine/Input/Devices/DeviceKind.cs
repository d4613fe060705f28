/*
 * Tells keyboard, mouse, pad and touch apart as kinds of device.
 */
namespace Quorvel.Engine;

public enum DeviceKind
{
    Keyboard,
    Mouse,
    Pad,
    Touch,
}
