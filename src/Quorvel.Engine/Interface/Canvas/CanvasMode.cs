namespace Quorvel.Engine;

public enum CanvasMode
{
    /// <summary>Fills the screen, over every camera. Its objects' world positions are screen pixels.</summary>
    ScreenSpace,

    /// <summary>Stands in the world like a sprite, and takes no pointer events.</summary>
    WorldSpace,
}
