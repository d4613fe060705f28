namespace Quorvel.Game;

/// <summary>Completes its tutorial when the player enters a door here, and points out the button meanwhile.</summary>
public sealed class EnterDoorTutorial : Component
{
    private TutorialActivate tutorialActivate = null!;

    protected override void Start() => tutorialActivate = Require<TutorialActivate>();

    protected override void Update()
    {
        if (tutorialActivate.inArea && GameManager.LivePlayer is { enterDoorTrigger: true })
            tutorialActivate.CompleteTutorial();
        ZibWasHere.zib.mostrarAyuda = tutorialActivate.inArea;
    }
}
