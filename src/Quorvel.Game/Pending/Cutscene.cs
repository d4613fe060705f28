/*
 * Accepts a request to start a cutscene as a no-op.
 */
namespace Quorvel.Game;

public sealed class Cutscene : Component
{
    public void StartCutscene() { }
}
