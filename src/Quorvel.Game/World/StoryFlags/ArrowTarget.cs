namespace Quorvel.Game;

/// <summary>Marks the object that the tutorial arrow points at.</summary>
public sealed class ArrowTarget : Component
{
    private TutorialManager? manager;

    protected override void OnEnable()
    {
        manager = Scenes.FindFirst<TutorialManager>();
        if (manager.IsLive())
            manager.Follow(this);
    }

    protected override void OnDisable()
    {
        if (manager.IsLive())
            manager.Forget(this);
    }
}
