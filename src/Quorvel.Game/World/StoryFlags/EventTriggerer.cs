/*
 * Start gathers the scene's conversation switches; TriggerEvent sets the flag and passes the news
 * on to those switches, then the cutscene, then the event controller. The controller's flag rules
 * read the saved flag, so it has to be set before they run.
 */
namespace Quorvel.Game;

/// <summary>Sets a story flag, at start or when asked, and brings the scene up to date with it.</summary>
public sealed class EventTriggerer : Component
{
    public EventTrigger triggerType;
    public bool TriggerOnStart;
    public Cutscene? cutscene;
    public EventController? eventController;

    private SwitchConversationOnEvent[] switchConversationOnEvents = [];

    public void TriggerEvent()
    {
        SaveLoadManager.Instance.TriggerEvent(triggerType);
        foreach (var conversationSwitch in switchConversationOnEvents)
            if (conversationSwitch.IsLive())
                conversationSwitch.UpdateConversation();
        if (cutscene.IsLive())
            cutscene.StartCutscene();
        if (eventController.IsLive())
            eventController.UpdateEvents();
    }

    protected override void Start()
    {
        // Searched once, so a switch may be gone by the time TriggerEvent runs, which therefore
        // checks each one.
        switchConversationOnEvents = [.. Scenes.FindAll<SwitchConversationOnEvent>()];
        if (TriggerOnStart && !SaveLoadManager.Instance.IsEventTriggered(triggerType))
            SaveLoadManager.Instance.TriggerEvent(triggerType);
    }
}
