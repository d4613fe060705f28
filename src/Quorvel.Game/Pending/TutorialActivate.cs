/*
 * Holds the inArea flag, through which CharacterEvents shows its talk hint.
 */
namespace Quorvel.Game;

public sealed class TutorialActivate : Component
{
    public bool inArea;

    public void CompleteTutorial() { }
}
