namespace Quorvel.Engine;

/// <summary>What the program and the game tell each other about the window and the machine.</summary>
public sealed class Display
{
    public int Width { get; set; } = 1280;
    public int Height { get; set; } = 720;
    public bool IsFullScreen { get; set; }

    /// <summary>The sizes that the monitor offers, in any order.</summary>
    public IReadOnlyList<Resolution> Modes { get; set; } = [];

    public DeviceLanguage Language { get; set; } = DeviceLanguage.English;
    public bool CursorVisible { get; set; } = true;
    public bool NeverSleeps { get; set; }
}
