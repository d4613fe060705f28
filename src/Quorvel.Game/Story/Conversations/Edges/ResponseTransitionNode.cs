/*
 * Offers itself to the player's response holder when its parent is entered and has the holder
 * cleared when the parent is left. It has no update of its own: the talk moves only when
 * Transition is called on it from outside.
 */
namespace Quorvel.Game;

/// <summary>Taken when the player answers its parent's line.</summary>
public sealed class ResponseTransitionNode : TransitionNode
{
    public string response = "";

    /// <summary>How often the answer can be given; 0 for no limit.</summary>
    public int repeatLimit;

    /// <summary>
    /// Not serialized, so a freshly loaded conversation counts from zero again.
    /// </summary>
    private int repeatCount;

    public ResponseTransitionNode() => label = "Response";

    public string Response => response;

    public override void Serialize(VantorSerializer writer)
    {
        base.Serialize(writer);
        writer.SerializeNameValue(nameof(response), response);
        writer.SerializeNameValue(nameof(repeatLimit), repeatLimit);
    }

    public override void PostDeserializeInit()
    {
        base.PostDeserializeInit();
        GetDictionaryData(nameof(response), ref response);
        GetDictionaryData(nameof(repeatLimit), ref repeatLimit);
    }

    public override void DoEnter()
    {
        // With a limit of 2, the reply is offered at counts 0 and 1 and withheld at 2.
        if (repeatLimit == 0 || repeatCount < repeatLimit)
            conversation.PlayerResponse?.AddResponse(this);
    }

    public override void DoExit() => conversation.PlayerResponse?.ClearResponses();

    public override void Transition()
    {
        base.Transition();
        repeatCount++;
    }
}
