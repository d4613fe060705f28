namespace Quorvel.Engine;

/// <summary>What the program tells the engine about its window.</summary>
public sealed class Display
{
    public int Width { get; set; } = 1280;
    public int Height { get; set; } = 720;
    public bool IsFullScreen { get; set; }
}
