namespace Quorvel.Tools;

internal sealed partial class Pilot
{
    // A tick of steering moves the place where the player comes to rest by 0.06, so half of that is as near as it gets.
    private const float NearEnough = 0.035f;
    private const float StandingSpeed = 0.2f;
    private const float LadderEndReach = 0.3f;

    // Once the key is let go, the player slides on for this long at the speed it had.
    private const float GroundSlide = 3f / TicksPerSecond;
    private const float AirSlide = 5f / TicksPerSecond;

    private static float RestingX => Room.Feet.X + Room.Velocity.X * (Room.IsLanded ? GroundSlide : AirSlide);

    /// <summary>Goes to the target and stops there.</summary>
    public void Walk(Move move)
    {
        AwaitControl();
        Func<float> target = move.Aim();
        var changes = new ColourQueue(this, move);
        Travel(() => HasStoppedAt(target()), () => Towards(target()), changes);
        changes.RequireDone();
    }

    /// <summary>Passes the target at full speed, for the next step to carry on from.</summary>
    public void Run(Move move)
    {
        AwaitControl();
        var changes = new ColourQueue(this, move);
        RunPast(move.Aim(), changes);
        changes.RequireDone();
    }

    public void Climb(float height)
    {
        AwaitControl();
        int direction = Math.Sign(height - Room.Feet.Y);
        if (!Room.Player.ladder.IsLive())
            throw new RouteException("the player is not at a ladder");

        // Having stepped off a ladder, the player takes hold again only after the keys have been let go.
        if (Room.IsLanded)
            TickInControl(0);

        // Near either end the climb goes on until the player has stepped off.
        bool IsThere() =>
            Room.IsClimbing
                ? (Room.Feet.Y - height) * direction >= 0 && !IsNearLadderTop(height)
                : Room.IsLanded && Math.Abs(Room.Feet.Y - height) < LadderEndReach;

        var progress = new Progress(() => Room.Feet, "the player");
        while (!IsThere())
        {
            Hands.Press(direction > 0 ? Actions.Up : Actions.Down);
            TickInControl(0);
            progress.Check();
        }
    }

    private static bool IsNearLadderTop(float height) =>
        Room.Player.ladder is { dropOffTop: true } ladder
        && Math.Abs(Room.FromWorld(ladder.ladderTopCollider.Bounds.Max).Y - height) < LadderEndReach;

    private static int Towards(float x) => Math.Abs(x - RestingX) <= NearEnough ? 0 : Math.Sign(x - RestingX);

    private static bool HasStoppedAt(float x)
    {
        // Nobody stands still on a belt or a moving platform.
        if (Room.IsCarried)
            return Math.Abs(x - Room.Feet.X) <= 3 * NearEnough;

        return Room.IsLanded && Towards(x) == 0 && Math.Abs(Room.Velocity.X) < StandingSpeed;
    }

    private void WalkTo(Transform target) =>
        Travel(() => HasStoppedAt(Room.PlaceOf(target).X), () => Towards(Room.PlaceOf(target).X));

    private void RunPast(Func<float> target, ColourQueue? changes = null)
    {
        int direction = Math.Sign(target() - Room.Feet.X);
        Travel(() => (target() - Room.Feet.X) * direction <= NearEnough, () => direction, changes);
    }

    private void Travel(Func<bool> isDone, Func<int> steering, ColourQueue? changes = null)
    {
        var progress = new Progress(() => Room.Feet, "the player");
        while (!isDone())
        {
            changes?.ChooseIfDue(steering());
            TickInControl(steering());
            progress.Check();
        }
    }
}
