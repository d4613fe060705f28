/*
 * Shares one static input flag and reports the game as not paused.
 */
namespace Quorvel.Game;

public sealed class MenuPanel : Component
{
    public static bool inputAllowed;
    public static bool IsPaused => false;
}
