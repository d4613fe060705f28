namespace Quorvel.Game;

/// <summary>Grants the wheel once the miner has been spoken to, and ends its lesson when the player has used it.</summary>
public sealed class ColourWheelTutorial : Component
{
    /// <summary>A place that the player can only get past with the wheel.</summary>
    public Transform playerTargetX = null!;

    private TutorialActivate tutorialActivate = null!;
    private EventTriggerer eventTriggerer = null!;
    private CameraColour cameraColour = null!;
    private bool eventTriggered;
    private bool event2Triggered;

    protected override void Start()
    {
        tutorialActivate = Require<TutorialActivate>();
        eventTriggerer = Require<EventTriggerer>();
        cameraColour = CameraColour.Main;
    }

    protected override void Update()
    {
        if (tutorialActivate.inArea && SaveLoadManager.Instance.IsEventTriggered(EventTrigger.SpokenToMiner))
            Teach();

        if (!event2Triggered && GameManager.LivePlayer?.Transform.Position.X > playerTargetX.Position.X)
        {
            tutorialActivate.CompleteTutorial();
            eventTriggerer.TriggerEvent();
            event2Triggered = true;
        }
    }

    private void Teach()
    {
        if (!eventTriggered)
            SaveLoadManager.Instance.TriggerEvent(EventTrigger.CanUseColourWheel);
        eventTriggered = true;
        if (cameraColour.colour == ZovColorNames.Aqua)
            tutorialActivate.CompleteTutorial();
    }
}
