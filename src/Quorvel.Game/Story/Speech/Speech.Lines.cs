/*
 * Carries a running talk from line to line. SpeakLine passes each line to the Speech that owns the
 * talk, whose Say has the speaker reveal it and starts the countdown in lineDuration. Update then
 * calls Speak until Advance hides the letters, and AwaitNextLine until they are gone and the
 * conversation's node can be completed. State and countdown are the owner's, while text and
 * letters are those of Voice. FindText must run before a line is shown.
 */
namespace Quorvel.Game;

public sealed partial class Speech
{
    [SoundEvent]
    private const string NextLineSound = "SFX/UI/DialogueSwitch";

    public BubbleResizer? bubbleSizer;

    /// <summary>Lines advance by themselves, after staying <see cref="autoScrollDelay"/> seconds, and presses do nothing.</summary>
    public bool autoScrollText;
    public float autoScrollDelay = 1.5f;

    private TextAnimation glyphra = null!;
    private TextMesh text = null!;
    private float lineDuration;
    private int lineFrame;

    /// <summary>The line on show, or the last one.</summary>
    public string Line => Voice.text.Content;

    /// <summary>A press that moves a talk on: any of the buttons that a player talks with.</summary>
    public static bool PressedOn =>
        ZovActions.Instance.Action.WasPressed
        || ZovActions.Instance.Jump.WasPressed
        || ZibWasHere.zib.botonAccion1Pulsado;

    // The press that brought a line up must not also hurry it.
    private bool WantsToGoOn => Time.Frame != lineFrame && PressedOn;

    protected override void Start() => LocalizedText.Instance.SwapFont(text);

    public void SpeakLine(string line, float displayTime) => (host.IsLive() ? host : this).Say(line, this);

    public void ShowText() => glyphra.Play(TextAction.Reveal);

    private void FindText()
    {
        glyphra = Object.GetComponentInChildren<TextAnimation>(includeInactive: true)!;
        text = glyphra.Require<TextMesh>();
    }

    private void Say(string line, Speech speaker)
    {
        // Open sets Speaking before it starts the conversation, so the first line gets past this
        // check.
        if (!IsTalking)
            return;

        if (line == "")
        {
            // Cleared before EndConversation, whose CloseBubble drops the guest and so changes
            // Voice.
            Voice.text.Content = "";
            lineDuration = 0;
            EndConversation();
            return;
        }

        GiveVoiceTo(speaker);
        lineFrame = Time.Frame;
        // With 20 letters at 0.05 seconds each and a bubble that grows for 0.4, Reveal returns 0.2
        // + 1 = 1.2; an autoScrollDelay of 1.5 makes it 2.7.
        lineDuration =
            speaker.Reveal(line, conversation!.durationPerLetter * line.Length)
            + (autoScrollText ? autoScrollDelay : 0);
        // Still set by Advance when a further line arrives; the first line comes in under Speaking
        // and stays silent.
        if (currentState == State.GoingToNextLine)
            Audio.Play(NextLineSound, Object);
        currentState = State.Speaking;
        if (disablePlayer)
            GameManager.LivePlayer?.DisablePlayer(true);
    }

    /// <summary>Fits the bubble to a line and starts its letters. Returns the time until the last one.</summary>
    private float Reveal(string line, float letterTime)
    {
        // Set before the bubble is fitted, because text.Size is measured from it.
        text.Content = line;
        float growth = 0;
        if (bubbleSizer.IsLive())
        {
            bubbleSizer.SetTextMeshSize(text.Size.WithZ(0));
            growth = bubbleSizer.ExpansionTime / 2;
        }

        glyphra.Reset();
        glyphra.SetStartDelays(growth, growth + letterTime);
        ShowText();
        return growth + letterTime;
    }

    private void Speak(Conversation talk)
    {
        lineDuration -= Time.Delta;
        talk.DoUpdate();
        // The state is tested again in case DoUpdate has just ended the talk.
        if (currentState == State.Speaking && (autoScrollText ? lineDuration <= 0 : WantsToGoOn))
            Advance();
    }

    private void Advance()
    {
        // A press while letters are still due only completes the line, and the next press leaves
        // it. Automatic lines get here with no time left, so they go straight to hiding.
        if (lineDuration > 0)
        {
            Voice.glyphra.Play(TextAction.Show);
            lineDuration = 0;
        }
        else
        {
            Voice.glyphra.Play(TextAction.Hide);
            currentState = State.GoingToNextLine;
        }

        ZibWasHere.zib.botonAccion1Pulsado = false;
    }

    private void AwaitNextLine(Conversation talk)
    {
        if (!Voice.glyphra.IsPlaying)
            talk.CompleteCurrentNode();
        talk.DoUpdate();
    }

    private void CloseBubble()
    {
        // Kept before guest is cleared, since Voice would then mean this Speech and the guest's
        // bubble would stay open.
        Speech speaker = Voice;
        guest = null;
        speaker.SetTalking(false);
        if (speaker.bubbleSizer.IsLive())
            speaker.bubbleSizer.HideBubble();
        if (speaker.glyphra.IsPlaying)
            speaker.glyphra.Play(TextAction.Hide);
    }
}
