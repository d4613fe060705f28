/*
 * Checks a story flag in each update while its parent is the current node, so a flag set after the
 * line was finished still lets the talk move on.
 */
namespace Quorvel.Game;

/// <summary>Taken once its parent is done and a story flag is set. <see cref="EventTrigger.None"/> always passes.</summary>
public sealed class EventTransitionNode : TransitionNode
{
    private const string EventKey = "event";

    public EventTrigger triggerType;

    public EventTransitionNode() => label = "Event";

    public override void Serialize(VantorSerializer writer)
    {
        base.Serialize(writer);
        // Saved as a number, so renumbering the enum would change what already compiled
        // conversations wait for.
        writer.SerializeNameValue(EventKey, (int)triggerType);
    }

    public override void PostDeserializeInit()
    {
        base.PostDeserializeInit();
        GetDictionaryData(EventKey, ref triggerType);
    }

    public override void DoUpdate()
    {
        if (
            IsParentComplete
            && (triggerType == EventTrigger.None || SaveLoadManager.Instance.IsEventTriggered(triggerType))
        )
            Transition();
    }
}
