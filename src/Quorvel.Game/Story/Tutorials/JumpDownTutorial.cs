namespace Quorvel.Game;

/// <summary>Completes its tutorial when the player drops through a platform here.</summary>
public sealed class JumpDownTutorial : Component
{
    private TutorialActivate tutorialActivate = null!;

    protected override void Start() => tutorialActivate = Require<TutorialActivate>();

    protected override void Update()
    {
        if (tutorialActivate.inArea && GameManager.LivePlayer is { jumpThroughTrigger: true })
            tutorialActivate.CompleteTutorial();
    }
}
