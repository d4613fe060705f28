namespace Quorvel.Game;

/// <summary>The bytes of a vibration file.</summary>
public sealed class VibrationFileResource(byte[] fileBuffer)
{
    public readonly byte[] m_fileBuffer = fileBuffer;
}
