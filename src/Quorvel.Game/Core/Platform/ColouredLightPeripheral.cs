/*
 * Remembers the last background colour given to UpdateColour, returns it from GetColor, and offers
 * the priorities and packed colours that lighting code works with. ColorToUInt turns a colour into
 * the same packed form by way of Channel. The lighting methods have empty bodies, so callers can
 * use them without first asking whether a device is there.
 */
namespace Quorvel.Game;

/// <summary>A lit keyboard or lamp that follows the background colour. There is none here: the colour is only remembered.</summary>
public sealed class ColouredLightPeripheral : Singleton<ColouredLightPeripheral>
{
    public const byte PriorityControls = 255;
    public const byte PriorityAlarm = 254;
    public const byte PriorityHackingColor = 253;
    public const byte PriorityBackgroundSweep = 252;
    public const byte PriorityBackground = 251;
    public const bool SkipLEDL = false;

    /// <summary>
    /// Packed as 0xAARRGGBB, the layout that ColorToUInt builds. Orange, 0xFFFF8000, is opaque with
    /// red 255, green 128 and blue 0.
    /// </summary>
    public const uint White = 0xFFFFFFFF;
    public const uint Black = 0xFF000000;
    public const uint Red = 0xFFFF0000;
    public const uint Orange = 0xFFFF8000;
    public const uint Yellow = 0xFFFFFF00;
    public const uint Lime = 0xFF80FF00;
    public const uint Green = 0xFF00FF00;
    public const uint LightG = 0xFF00FF80;
    public const uint LightB = 0xFF00FFFF;
    public const uint Cerulean = 0xFF007FFF;
    public const uint Blue = 0xFF0000FF;
    public const uint Purple = 0xFF7F00FF;
    public const uint Violet = 0xFFFF00FF;
    public const uint Magenta = 0xFFFF0080;

    /// <summary>
    /// Runs round the colour wheel from red through green and blue to magenta. LEDLController hands
    /// out this same array, so a changed element shows in both.
    /// </summary>
    public static readonly uint[] Rainbow =
    [
        Red,
        Orange,
        Yellow,
        Lime,
        Green,
        LightG,
        LightB,
        Cerulean,
        Blue,
        Purple,
        Violet,
        Magenta,
    ];
    public static bool _alarmSet;

    public CameraColour? cameraColor;

    private Rgba currentColour;

    /// <summary>
    /// Black has only its alpha bits set, so it makes the result opaque whatever the colour's own
    /// alpha. Red 1, green 0.5 and blue 0 give 255, 128 and 0, which is Orange.
    /// </summary>
    public static uint ColorToUInt(Rgba colour) =>
        Black | Channel(colour.R) << 16 | Channel(colour.G) << 8 | Channel(colour.B);

    public void UpdateColour(Rgba colour) => currentColour = colour;

    public Rgba GetColor() => currentColour;

    public void Init() { }

    public void Update_LEDL() { }

    public void WASD() { }

    public void DoBackgroundSweep() { }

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

    // Unlike the other singletons it is not kept across scenes, but made again on demand.
    protected override void Awake() { }

    /// <summary>
    /// The clamp keeps a channel within its eight bits: 1.2 becomes 255 and cannot spill into the
    /// neighbouring channel.
    /// </summary>
    private static uint Channel(float value) => (uint)MathF.Round(Math.Clamp(value, 0, 1) * byte.MaxValue);
}
