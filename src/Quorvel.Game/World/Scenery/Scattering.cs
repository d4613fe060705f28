namespace Quorvel.Game;

/// <summary>Chance for scenery: it depends only on what is asked, so a room looks the same on every visit.</summary>
internal static class Scattering
{
    /// <summary>A well-mixed, repeatable number in 0..1.</summary>
    public static float At(int seed, int x, int y)
    {
        uint bits = unchecked((uint)(seed * 374761393 + x * 668265263 + y * 1440662683));
        bits = unchecked((bits ^ (bits >> 15)) * 2246822519u);
        bits = unchecked((bits ^ (bits >> 13)) * 3266489917u);
        return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 24);
    }
}
