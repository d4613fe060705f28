namespace Quorvel.Engine;

/// <summary>Beside the listener, gives the world's sounds the echo of a room.</summary>
public sealed class ReverbFilter : Component
{
    public ReverbPreset Preset { get; set; }
}
