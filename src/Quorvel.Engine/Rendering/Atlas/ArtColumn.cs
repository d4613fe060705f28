namespace Quorvel.Engine;

/// <summary>A column of a picture: from <see cref="Left"/> to <see cref="Right"/>, it shows anything only between
/// <see cref="ShownLow"/> and <see cref="ShownHigh"/>, and is opaque between <see cref="OpaqueLow"/> and
/// <see cref="OpaqueHigh"/> (none when they are equal).</summary>
internal readonly record struct ArtColumn(
    float Left,
    float Right,
    float ShownLow,
    float ShownHigh,
    float OpaqueLow,
    float OpaqueHigh
)
{
    public bool IsOpaque => OpaqueHigh > OpaqueLow;

    public bool ShowsAs(in ArtColumn other) =>
        ShownLow == other.ShownLow
        && ShownHigh == other.ShownHigh
        && OpaqueLow == other.OpaqueLow
        && OpaqueHigh == other.OpaqueHigh;
}
