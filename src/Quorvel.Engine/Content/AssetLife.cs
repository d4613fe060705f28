namespace Quorvel.Engine;

/// <summary>How long a loaded asset is shared.</summary>
public enum AssetLife
{
    WholeRun,

    /// <summary>Read afresh after each scene load, for assets that hold state or are too many to keep.</summary>
    OneScene,
}
