namespace Quorvel.Game;

/// <summary>Lets the cutscene after a <see cref="DialogueTrigger"/> bring back the colour and the pause menu.</summary>
public sealed class DialogueFollowUp : Component
{
    private const float FadeTime = 1;

    public void RestorePlay()
    {
        CameraControls.Main.Require<FadeToGrey>().StartFadeToNormal(FadeTime);
        MenuPanel.inputAllowed = true;
    }
}
