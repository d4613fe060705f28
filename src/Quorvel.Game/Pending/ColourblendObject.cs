/*
 * Pairs an object with an optional colourblind symbol and a hidden flag.
 */
namespace Quorvel.Game;

public class ColourblendObject : Component
{
    public SceneObject? colourblindSymbol;
    public bool isHidden;
}
