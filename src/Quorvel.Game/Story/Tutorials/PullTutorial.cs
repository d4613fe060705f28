namespace Quorvel.Game;

/// <summary>Completes its tutorial once a crate has been moved past a mark, wherever the player is.</summary>
public sealed class PullTutorial : Component
{
    public Pushable? pushable;
    public Transform targetX = null!;

    /// <summary>The crate must go left of the mark, not right.</summary>
    public bool lt;

    private TutorialActivate tutorialActivate = null!;

    protected override void Start() => tutorialActivate = Require<TutorialActivate>();

    protected override void Update()
    {
        if (!pushable.IsLive())
            return;

        float pastMark = pushable.Transform.Position.X - targetX.Position.X;
        if (lt ? pastMark < 0 : pastMark > 0)
            tutorialActivate.CompleteTutorial();
    }
}
