namespace Quorvel.Game;

/// <summary>One kind of small thing scattered over the terrain.</summary>
public sealed class Dressing
{
    public enum Place
    {
        /// <summary>Standing on a floor.</summary>
        Floor,

        /// <summary>Hanging from a ceiling.</summary>
        Ceiling,

        /// <summary>Sprouting from a wall.</summary>
        Wall,

        /// <summary>Cut into the rock.</summary>
        Inside,

        /// <summary>A pattern one unit wide, just under a floor.</summary>
        Hem,
    }

    public Place on;
    public Sprite[] art = [];

    /// <summary>The share of fitting cells that get one.</summary>
    public float chance = 1;

    /// <summary>Degrees to either side.</summary>
    public int sway;

    public Look look = Look.CutOut;
}
