namespace Quorvel.Engine;

/// <summary>The channels of the mix. Snapshots and groups act on these.</summary>
public enum SoundBus
{
    Effects,
    Ambience,
    Music,
    Interface,
    Narration,
}
