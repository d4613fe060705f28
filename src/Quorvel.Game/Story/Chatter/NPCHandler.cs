/*
 * Speaks one line of textIDs per call to speak, closing the previous bubble first. The texts come
 * from the shared DialogueManager, which the first handler to awake creates and loads.
 */
namespace Quorvel.Game;

/// <summary>A character that makes one remark each time it is asked: at length the first time round, briefly after.</summary>
public sealed class NPCHandler : Component
{
    private const float floatMinBubbleTime = 1;
    private static readonly Vector3 BubbleOffset = new(0, 0.5f, 0);

    public int[] textIDs = [];

    private int textIndex;
    private SceneObject? lastSpeechBubble;
    private float lastBubbleTime = float.MinValue;
    private bool hasGoneThroughAllLinesOfDialogue;

    protected override void Awake()
    {
        // The constructor sets instance itself, so later handlers find it and do not load the
        // table again.
        if (DialogueManager.instance is null)
            new DialogueManager().load();
    }

    public void speak()
    {
        if (Time.Now - lastBubbleTime <= floatMinBubbleTime)
            return;

        lastBubbleTime = Time.Now;
        CloseLastBubble();
        // With two ids, calls 1 and 2 give long remarks, call 3 only closes the bubble, and call 4
        // starts over with the short ones.
        if (textIndex >= textIDs.Length)
        {
            hasGoneThroughAllLinesOfDialogue = true;
            textIndex = 0;
            return;
        }

        string text = DialogueManager.instance!.getDialogue(
            textIDs[textIndex],
            longText: !hasGoneThroughAllLinesOfDialogue
        );
        // An empty text shows no bubble and returns to the first line, without counting the round
        // as finished.
        textIndex = text == "" ? 0 : textIndex + 1;
        if (text != "")
            lastSpeechBubble = GameManager.instance!.makeSpeechBubble(text, Transform.Position + BubbleOffset);
    }

    private void CloseLastBubble()
    {
        if (lastSpeechBubble.IsLive())
            lastSpeechBubble.GetComponentInChildren<TextBubbleSizer>()?.CloseBubble();
        lastSpeechBubble = null;
    }
}
