namespace Quorvel.Game;

/// <summary>A zone that starts or ends the player's forced walk to the right, and may start a cutscene.</summary>
public sealed class ForcePlayerToRun : Component
{
    public bool startRunning = true;
    public Cutscene? cutscene;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayerTrigger())
            return;

        GameManager.LivePlayer?.ForceToRunRight(startRunning);
        if (cutscene.IsLive())
            cutscene.StartCutscene();
    }
}
