namespace Quorvel.Game;

/// <summary>Applies the scene's colour rules and then its flag rules again, after something has been unlocked.</summary>
public sealed class EventController : Component
{
    private EnableDisableOnColour[] enableDisableOnColours = [];
    private EnableDisableOnEvent[] enableDisableOnEvents = [];

    public void UpdateEvents()
    {
        foreach (var rule in enableDisableOnColours)
            rule.UpdateState();
        foreach (var rule in enableDisableOnEvents)
            rule.UpdateState();
    }

    protected override void Start()
    {
        enableDisableOnColours = [.. Scenes.FindAll<EnableDisableOnColour>()];
        enableDisableOnEvents = [.. Scenes.FindAll<EnableDisableOnEvent>()];
    }
}
