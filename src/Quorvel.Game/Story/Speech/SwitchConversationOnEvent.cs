namespace Quorvel.Game;

/// <summary>Gives a character something new to say once a story flag is set.</summary>
public sealed class SwitchConversationOnEvent : Component
{
    public EventTrigger triggerType;
    public Conversation? conversation;
    public Speech? speech;

    protected override void Awake() => UpdateConversation();

    public void UpdateConversation()
    {
        if (speech.IsLive() && SaveLoadManager.Instance.IsEventTriggered(triggerType))
            speech.ChangeConversation(conversation);
    }
}
