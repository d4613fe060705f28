/*
 * Holds the shared manager instance and creates its own ZovSceneManager.
 */
namespace Quorvel.Game;

public sealed class GameManager : Component
{
    public static GameManager? instance { get; set; }
    public ZovSceneManager ZovSceneManager { get; } = new();
}
