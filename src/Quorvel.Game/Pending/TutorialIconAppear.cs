/*
 * Holds an enabled flag, on by default, that its methods leave alone.
 */
namespace Quorvel.Game;

public sealed class TutorialIconAppear : Component
{
    public bool isEnabled = true;

    public void HideTutorial() { }

    public void TutorialAction() { }
}
