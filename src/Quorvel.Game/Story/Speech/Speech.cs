namespace Quorvel.Game;

/// <summary>A character's talk: starts it on the player's press, shows each line, and hands control back at the end.</summary>
public sealed partial class Speech : Component, ISpeech
{
    public enum State
    {
        None,
        WaitingToStart,
        Speaking,
        GoingToNextLine,
        Delay,
    }

    [SoundEvent]
    private const string OpenSound = "SFX/UI/DialogueOpen";

    [SoundEvent]
    private const string CloseSound = "SFX/UI/DialogueClose";

    private const float delayDuration = 0.5f;

    public Conversation? conversation;
    public CharacterEvents? characterEvents;

    /// <summary>Freezes the player during the talk, which then only starts with both feet on the ground.</summary>
    public bool disablePlayer = true;
    public bool enablePlayerOnEnd = true;

    /// <summary>The talk is started only from outside, never by the player's press.</summary>
    public bool noTrigger;
    public bool hasTalkingAnimation;
    public Animator? characterAnimator;

    /// <summary>Told when the talk ends, then forgotten.</summary>
    public DialogueTrigger? dialogueTrigger;
    public Cutscene? cutsceneToTriggerOnEnd;

    private EventTriggerer? eventTriggerer;
    private TutorialIconAppear? tutorialIconAppear;
    private State currentState;
    private float delayTime;
    private Conversation? nextConversation;
    private bool hasNextConversation;

    public State CurrentState => currentState;
    public bool IsTalking => currentState is State.Speaking or State.GoingToNextLine;

    private static bool WantsToTalk =>
        ZovActions.Instance.Action.WasPressed || (ZibWasHere.zib.botonAccion1Pulsado && Joystick.inputJoystick.X == 0);

    protected override void Awake()
    {
        eventTriggerer = GetComponent<EventTriggerer>();
        tutorialIconAppear = GetComponent<TutorialIconAppear>();
        FindText();
        if (noTrigger)
            currentState = State.WaitingToStart;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A player who steps in during a talk that a cutscene started must not restart it.
        if (!Notices(other) || IsTalking)
            return;

        currentState = State.WaitingToStart;
        if (characterEvents.IsLive())
            characterEvents.InRange();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!Notices(other))
            return;

        if (IsTalking)
            EndConversation();
        currentState = State.None;
        if (characterEvents.IsLive())
            characterEvents.OutOfRange();
    }

    protected override void Update()
    {
        if (conversation is null || MenuPanel.IsPaused)
            return;

        switch (currentState)
        {
            case State.WaitingToStart when !noTrigger && WantsToTalk:
                StartConversation();
                break;
            case State.Speaking:
                Speak(conversation);
                break;
            case State.GoingToNextLine:
                AwaitNextLine(conversation);
                break;
            // Presses still coming from hurrying through the lines put the next talk off, so that one too many
            // does not start the whole talk again.
            case State.Delay when WantsToGoOn:
                delayTime = Time.Now + delayDuration;
                break;
            case State.Delay when Time.Now >= delayTime:
                if (tutorialIconAppear.IsLive())
                    tutorialIconAppear.ShowTutorial();
                currentState = State.WaitingToStart;
                break;
        }
    }

    // A death or a restart can take the scene away in mid-talk.
    protected override void OnDestroy()
    {
        if (IsTalking)
            ZibWasHere.zib.enConversacion = false;
    }

    /// <summary>Gives the next talk these words. A talk under way keeps its own to the end: swapped in mid-line, the
    /// new graph, never started, would leave the bubble open and the player held for good.</summary>
    public void ChangeConversation(Conversation? next)
    {
        if (IsTalking)
            (nextConversation, hasNextConversation) = (next, true);
        else
            conversation = next;
    }

    public void StartConversation()
    {
        if (
            conversation is not { IsEmpty: false }
            || (disablePlayer && GameManager.LivePlayer?.CanStartConversation() != true)
        )
            return;

        if (currentState == State.WaitingToStart)
            Open(conversation);
        ZibWasHere.zib.botonAccion1Pulsado = false;
    }

    public void EndConversation()
    {
        if (conversation is null)
            return;

        ZibWasHere.zib.enConversacion = false;
        Audio.Play(CloseSound, Object);
        conversation.StopConversation();
        if (hasNextConversation)
            (conversation, nextConversation, hasNextConversation) = (nextConversation, null, false);
        CloseBubble();
        currentState = State.Delay;
        delayTime = Time.Now + delayDuration;
        if (enablePlayerOnEnd)
            GameManager.LivePlayer?.DisablePlayer(false);
        RunEndHooks();
    }

    private bool Notices(Collider other) => !noTrigger && other.Object.Tag == Tags.PlayerRectTrigger;

    private void Open(Conversation talk)
    {
        ZibWasHere.zib.enConversacion = true;
        currentState = State.Speaking;
        host = null;
        Audio.Play(OpenSound, Object);
        SetTalking(true);
        if (characterEvents.IsLive())
            characterEvents.StartConversation();
        if (tutorialIconAppear.IsLive())
            tutorialIconAppear.HideTutorial();

        // Last, because an empty first line ends the talk from inside this call.
        talk.StartConversation(this, PlayerResponse.Instance);
    }

    private void RunEndHooks()
    {
        if (characterEvents.IsLive())
            characterEvents.EndConversation();
        if (dialogueTrigger.IsLive())
            dialogueTrigger.EndConversation();
        dialogueTrigger = null;
        if (cutsceneToTriggerOnEnd.IsLive())
            cutsceneToTriggerOnEnd.StartCutscene();
        if (eventTriggerer.IsLive())
            eventTriggerer.TriggerEvent();
    }

    private void SetTalking(bool talking)
    {
        if (!hasTalkingAnimation || !characterAnimator.IsLive())
            return;

        characterAnimator.SetBool(CharacterAnimationState.Talking, talking);
        characterAnimator.SetBool(CharacterAnimationState.Idle, !talking);
    }
}
