namespace Quorvel.Engine;

public sealed class Mouse : ButtonBank<MouseControl>
{
    private const float PixelsForFullTravel = 20;

    private Vector2 lastPosition;
    private float pendingScroll;

    /// <summary>Screen pixels from the lower-left corner.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>How far it moved in this tick.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>Notches of the wheel in this tick; positive is away from the player.</summary>
    public float Scroll { get; private set; }

    internal void MoveTo(Vector2 position) => Position = position;

    internal void Turn(float notches) => pendingScroll += notches;

    private protected override bool IsButton(MouseControl control) => control < MouseControl.NegativeX;

    internal override void Settle(float seconds)
    {
        (Delta, lastPosition) = (Position - lastPosition, Position);
        (Scroll, pendingScroll) = (pendingScroll, 0);

        Vector2 travel = Delta / PixelsForFullTravel;
        this[MouseControl.NegativeX].Set(Math.Clamp(-travel.X, 0, 1));
        this[MouseControl.PositiveX].Set(Math.Clamp(travel.X, 0, 1));
        this[MouseControl.NegativeY].Set(Math.Clamp(-travel.Y, 0, 1));
        this[MouseControl.PositiveY].Set(Math.Clamp(travel.Y, 0, 1));
        base.Settle(seconds);
    }
}
