namespace Quorvel.Game;

/// <summary>Plays vibration files on pads that can. No manager is ever set here, so every request is dropped.</summary>
public sealed class RumbleManager : Component
{
    public sealed record VibrationData;

    public static readonly Dictionary<string, VibrationData> vibrations = [];

    public string[] rumbleFiles = [];
    public VibrationData? currentVibration;
    public string currentVibrationName = "";
    public int sample;
    public float timePassed;

    public static RumbleManager? Instance => null;

    public static void PlayVibration(string fileName) { }
}
