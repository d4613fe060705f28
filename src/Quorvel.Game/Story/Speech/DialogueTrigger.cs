/*
 * Leads the player from walking in to the end of a talk. OnTriggerEnter checks the colour
 * conditions and starts StartDialogue, which waits out the delay, sets up the speech, waits until
 * the player is ready, stops them and pans. BeginTalk then registers this trigger with the speech
 * and starts it. EndConversation closes the talk: it sets the story flag and passes on to one
 * cutscene, or gives control back through HandBack. Start must have run first, since it fetches
 * the player and camera that the other steps use.
 */
namespace Quorvel.Game;

/// <summary>An area that stops the player, pans the camera to a character and starts their talk.</summary>
/// <remarks>It undoes neither its grey fade nor cutscene mode; <see cref="DialogueFollowUp"/> does.</remarks>
public sealed class DialogueTrigger : Component
{
    private const float GreyFadeTime = 1;
    private const float PanTime = 2;
    private const float PanBackTime = 1;

    public Speech speech = null!;

    /// <summary>Replaces the speech's own conversation, if set.</summary>
    public Conversation? conversation;
    public Transform? cameraPanTarget;
    public float delay;
    public bool fadeToGrey = true;
    public bool isInCutscene;
    public bool requiresColourToActivate;
    public ZovColorNames colourToActivate;
    public bool requiresBackgroundToActivate;
    public ZovColorNames backgroundColourToActivate;

    /// <summary>Its flag marks this trigger as used, for good.</summary>
    public EventTriggerer? eventTriggerer;
    public bool disableOnTrigger = true;
    public DialogueTrigger? dialogueTriggerToDisableOnTrigger;
    public bool enablePlayerOnEnd = true;
    public Cutscene? cutsceneToTriggerOnEnd;
    public CutsceneTrigger? cutsceneToTriggerOnEndWithLevelLoad;

    private Collider collider = null!;
    private PlayerNew player = null!;
    private CameraControls cameraControls = null!;
    private CameraColour cameraColour = null!;
    private bool refreshCollider;
    private bool isStarting;

    /// <summary>
    /// Without a live eventTriggerer nothing is remembered, and the trigger is fresh each time its
    /// scene starts.
    /// </summary>
    private bool IsUsed =>
        eventTriggerer.IsLive() && SaveLoadManager.Instance.IsEventTriggered(eventTriggerer.triggerType);
    private bool BackgroundMatches => cameraColour.colour == backgroundColourToActivate;

    protected override void Start()
    {
        collider = Require<Collider>();
        player = GameManager.LivePlayer!;
        cameraControls = CameraControls.Main;
        cameraColour = cameraControls.Require<CameraColour>();
        if (IsUsed)
            collider.Enabled = false;
    }

    protected override void Update()
    {
        // Works once: refreshCollider is not cleared, so later changes of background do not renew
        // the entry.
        if (!requiresBackgroundToActivate || refreshCollider || !collider.Enabled)
            return;
        // Waits for the right background and for the colour wheel's mask to be gone.
        if (!BackgroundMatches || ColourWheelTrigger.instance is { maskActive: true })
            return;

        // Off and on again, so that a player already standing here enters afresh.
        refreshCollider = true;
        collider.Enabled = false;
        collider.Enabled = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (requiresColourToActivate && !SaveLoadManager.Instance.IsColourUnlocked(colourToActivate))
            return;
        if (requiresBackgroundToActivate && !BackgroundMatches)
            return;

        Time.Scale = 1;
        // The collider stays on through the delay, and afterwards too unless disableOnTrigger is
        // set, so isStarting keeps a second entry from starting a second routine.
        if (!isStarting && other.Object.IsPlayer())
            StartRoutine(StartDialogue());
    }

    public void EndConversation()
    {
        if (eventTriggerer.IsLive())
            eventTriggerer.TriggerEvent();

        // One follow-up at most: the plain cutscene wins over the one with a level load. With
        // either, HandBack does not run, so freeing the player and moving the camera back are left
        // to the cutscene.
        if (cutsceneToTriggerOnEnd.IsLive())
            cutsceneToTriggerOnEnd.StartCutscene();
        else if (cutsceneToTriggerOnEndWithLevelLoad.IsLive())
            cutsceneToTriggerOnEndWithLevelLoad.TriggerCutscene();
        else
            StartRoutine(HandBack());
    }

    private Routine StartDialogue()
    {
        isStarting = true;
        if (isInCutscene)
        {
            Stage.IsInCutscene = true;
            MenuPanel.inputAllowed = false;
        }

        yield return Wait.Seconds(delay);
        // Comes before the wait for the player, so that the collider and the other trigger are
        // already off however long that wait lasts.
        Prepare();
        // Has no time limit; the player is stopped only once they can talk.
        while (!player.CanStartConversation())
            yield return Wait.Frame;

        player.DisablePlayer(true);
        if (fadeToGrey)
            cameraControls.Require<FadeToGrey>().StartFadeToGrey(GreyFadeTime);
        // The talk waits for the whole pan, 2 seconds; without a target it follows at once.
        if (cameraPanTarget is not null)
            yield return Wait.For(StartRoutine(cameraControls.PanTo(cameraPanTarget, PanTime)));

        // With disableOnTrigger off, a later entry may start the talk again from here on.
        isStarting = false;
        BeginTalk();
    }

    private void Prepare()
    {
        if (dialogueTriggerToDisableOnTrigger.IsLive())
            dialogueTriggerToDisableOnTrigger.Object.SetActive(false);
        if (conversation is not null)
            speech.ChangeConversation(conversation);
        speech.enablePlayerOnEnd = enablePlayerOnEnd;
        if (disableOnTrigger)
            collider.Enabled = false;
    }

    private void BeginTalk()
    {
        // Set before the start, because the test below reads it afterwards: if it no longer holds
        // this trigger, the end of the talk is not this trigger's to handle.
        speech.dialogueTrigger = this;
        speech.StartConversation();
        if (speech.IsTalking || speech.dialogueTrigger != this)
            return;

        // There was nothing to say, so no end of talk would ever come to release the player.
        speech.dialogueTrigger = null;
        EndConversation();
    }

    private Routine HandBack()
    {
        // Control returns before the pan, so the player can already move during its 1 second.
        player.DisablePlayer(false);
        yield return Wait.For(StartRoutine(cameraControls.PanToPlayer(PanBackTime)));
        // Comes last, because this routine runs on the very object that is switched off.
        if (disableOnTrigger)
            Object.SetActive(false);
    }
}
