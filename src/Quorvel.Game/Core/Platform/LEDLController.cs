/*
 * Repeats the priorities, colours and lighting methods of ColouredLightPeripheral for code that
 * works with this component instead. The values are taken from that class, so they are changed
 * there and not here. The methods have empty bodies, and unlike the other class this one keeps no
 * current colour.
 */
namespace Quorvel.Game;

/// <summary>The older form of <see cref="ColouredLightPeripheral"/>, with the same tables and as little effect.</summary>
public sealed class LEDLController : Component
{
    /// <summary>
    /// Constants are copied into the code that uses them when it is compiled, so after a change of
    /// value any other assembly that reads them must be rebuilt too.
    /// </summary>
    public const byte PriorityControls = ColouredLightPeripheral.PriorityControls;
    public const byte PriorityAlarm = ColouredLightPeripheral.PriorityAlarm;
    public const byte PriorityHackingColor = ColouredLightPeripheral.PriorityHackingColor;
    public const byte PriorityBackgroundSweep = ColouredLightPeripheral.PriorityBackgroundSweep;
    public const byte PriorityBackground = ColouredLightPeripheral.PriorityBackground;
    public const bool SkipLEDL = ColouredLightPeripheral.SkipLEDL;

    /// <summary>
    /// The same 0xAARRGGBB values, alpha first, as ColorToUInt in the other class gives.
    /// </summary>
    public const uint White = ColouredLightPeripheral.White;
    public const uint Black = ColouredLightPeripheral.Black;
    public const uint Red = ColouredLightPeripheral.Red;
    public const uint Orange = ColouredLightPeripheral.Orange;
    public const uint Yellow = ColouredLightPeripheral.Yellow;
    public const uint Lime = ColouredLightPeripheral.Lime;
    public const uint Green = ColouredLightPeripheral.Green;
    public const uint LightG = ColouredLightPeripheral.LightG;
    public const uint LightB = ColouredLightPeripheral.LightB;
    public const uint Cerulean = ColouredLightPeripheral.Cerulean;
    public const uint Blue = ColouredLightPeripheral.Blue;
    public const uint Purple = ColouredLightPeripheral.Purple;
    public const uint Violet = ColouredLightPeripheral.Violet;
    public const uint Magenta = ColouredLightPeripheral.Magenta;

    /// <summary>
    /// A reference to the other class's array and not a copy, so writing to an element here changes
    /// it there.
    /// </summary>
    public static readonly uint[] Rainbow = ColouredLightPeripheral.Rainbow;
    /// <summary>
    /// Separate from the flag of the same name in ColouredLightPeripheral: setting one leaves the
    /// other as it was.
    /// </summary>
    public static bool _alarmSet;

    public CameraColour? cameraColor;

    public void Init() { }

    public void Update_LEDL() { }

    public void WASD() { }

    public void DoBackgroundSweep() { }

    /// <summary>
    /// Ignores its arguments, so no index or ratio is out of range here.
    /// </summary>
    public static void SetInventoryButton(int index, float ratio) { }

    public static void ClearInventoryButton(int index) { }

    public static void SetTalentButton() { }

    public static void ClearTalentButton() { }

    public static void SetBackgroundColor(Rgba colour) { }

    public static void ClearBackground() { }

    public static void SetHackingColor(Rgba colour) { }

    public static void SetHackingColorRainbow() { }

    public static void ClearHackingColor() { }

    public static void SetAlarm() { }

    public static void UnsetAlarm() { }

    public static void ClearLayer(byte priority) { }
}
