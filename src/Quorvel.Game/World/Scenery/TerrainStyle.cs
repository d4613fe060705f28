namespace Quorvel.Game;

/// <summary>How a region's ground is cut and what grows on it.</summary>
public sealed class TerrainStyle
{
    /// <summary>About how far walls and ceilings stray from their colliders, in units.</summary>
    public float roughness = 0.06f;

    /// <summary>Straight cuts to a unit of edge.</summary>
    public int snips = 2;

    /// <summary>How much is taken off the corners that nobody stands on.</summary>
    public float cornerCut = 0.12f;

    /// <summary>For each cell and place, the first entry whose chance comes up is used.</summary>
    public Dressing[] dressing = [];
}
