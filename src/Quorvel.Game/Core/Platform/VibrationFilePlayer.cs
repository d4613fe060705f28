namespace Quorvel.Game;

/// <summary>A place in a vibration file. Nothing here can vibrate, so it never advances.</summary>
public sealed class VibrationFilePlayer(VibrationFileResource vibrationFile)
{
    public readonly VibrationFileResource m_vibrationFile = vibrationFile;
    public uint m_filePosition;

    private bool m_isPlaying;

    public void SetPlayPositionToFileStart() => m_filePosition = 0;

    public void SetPlayPositionToLoopStart() { }

    public void Play() => m_isPlaying = true;

    public bool IsPlaying() => m_isPlaying;

    public bool HasLoop() => false;
}
