/*
 * Supplies the default reactions to a conversation, which subclasses can override. Coming into
 * range shows the talk hint and leaving hides it, until the first conversation switches the hint
 * off. Ending a conversation counts it and starts the closing cutscene if there is one.
 */
namespace Quorvel.Game;

/// <summary>What a talking character does as the player comes, talks and goes.</summary>
public class CharacterEvents : Component
{
    public Speech? speech;
    public TutorialActivate? tutorialActivate;
    public Cutscene? endOfConvoCutscene;
    public string endOfConvoCutsceneName = "";

    protected int conversationCount;
    protected PlayerNew? player;
    protected CameraControls? cameraControls;

    protected override void Start()
    {
        player = GameManager.LivePlayer;
        cameraControls = CameraMain.Camera.IsLive() ? CameraMain.Camera.GetComponent<CameraControls>() : null;
    }

    public virtual void StartConversation()
    {
        if (!tutorialActivate.IsLive())
            return;

        tutorialActivate.inArea = false;
        // From here on ShowTalkHint does nothing, so the hint does not return when the player
        // comes back.
        tutorialActivate.isEnabled = false;
    }

    public virtual void EndConversation()
    {
        conversationCount++;
        // Read again because the live player may have changed since Start.
        player = GameManager.LivePlayer;
        if (endOfConvoCutscene.IsLive())
            endOfConvoCutscene.StartCutsceneByName(endOfConvoCutsceneName);
    }

    public virtual void InRange() => ShowTalkHint(true);

    public virtual void OutOfRange() => ShowTalkHint(false);

    private void ShowTalkHint(bool shown)
    {
        if (tutorialActivate.IsLive() && tutorialActivate.isEnabled)
            tutorialActivate.inArea = shown;
    }
}
