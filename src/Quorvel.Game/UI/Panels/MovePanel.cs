namespace Quorvel.Game;

/// <summary>A panel that slides in and out. The slide runs on game time, so it holds while the game is paused.</summary>
public sealed class MovePanel : PanelTransition
{
    public Vector2 destination;
    public string easeType = "linear";

    private Vector2 startingPosition;

    public override void BeginTransitionIn()
    {
        base.BeginTransitionIn();
        SlideTo(destination, duration - timeElapsed);
    }

    public override void BeginTransitionOut()
    {
        base.BeginTransitionOut();
        SlideTo(startingPosition, timeElapsed);
    }

    protected override void Init() => startingPosition = Require<RectTransform>().AnchoredPosition;

    protected override void OnDisable() => Require<RectTransform>().AnchoredPosition = startingPosition;

    private void SlideTo(Vector2 place, float seconds)
    {
        Tween.Stop(Object);
        Tween.MoveLocalTo(Object, place.WithZ(Transform.LocalPosition.Z), new(seconds, Easing.Named(easeType)));
    }
}
