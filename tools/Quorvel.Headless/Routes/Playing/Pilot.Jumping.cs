namespace Quorvel.Tools;

internal sealed partial class Pilot
{
    private const float LandingTolerance = 0.5f;
    private const float BounceSpeed = 4;
    private const float FallingSpeed = 1.5f;
    private const float LatestJumpSpeed = 2.2f;
    private const int TicksToLeaveTheGround = 6;

    public void Jump(Move move)
    {
        Func<float> target = Prepare(move);
        int Steering() => SteeringFor(move, target);

        // Just off an edge the player can still jump. Any further into the air, it has to land first.
        if (Math.Abs(Room.Velocity.Y) > LatestJumpSpeed)
            Travel(() => Room.IsLanded || Room.IsClimbing, () => 0);

        // A jump is armed again only by a tick on the ground with the key up.
        for (int i = 0; i < TicksToLeaveTheGround && !Room.Player.jumpReset && (Room.IsLanded || Room.IsClimbing); i++)
            TickInControl(Room.IsClimbing ? 0 : Steering());

        // Standing still at a door or beside someone, the key would enter or talk instead.
        int steering = Steering();
        Hands.Press(Actions.Jump);
        TickInControl(steering == 0 && Room.Player.door.IsLive() ? 1 : steering);
        for (int i = 0; Room.Player.playerState != PlayerNew.PlayerState.isJumping; i++)
        {
            if (i == TicksToLeaveTheGround)
                throw new RouteException("the player did not jump: it must be on the ground or on a ladder");
            TickInControl(Steering());
        }
        Fly(move, target);
    }

    /// <summary>Steers through the air, walking off the ledge first if there is one.</summary>
    public void Fall(Move move)
    {
        Func<float> target = Prepare(move);
        int direction = Math.Sign(target() - Room.Feet.X);
        if (Room.IsClimbing)
            LetGo();

        // A small step down is not the fall.
        bool IsInFlight() => !Room.IsLanded && Math.Abs(Room.Velocity.Y) > FallingSpeed;
        bool HasOvershot() => Room.IsLanded && (Room.Feet.X - target()) * direction > LandingTolerance;
        if (Room.IsLanded)
            Travel(() => IsInFlight() || HasOvershot(), () => Room.IsLanded ? direction : Towards(target()));
        if (Room.IsLanded)
            throw new RouteException("there was no edge to fall from");
        Fly(move, target);
    }

    /// <summary>Down and jump: through a one-way platform, or off a ladder.</summary>
    public void Drop(Move move)
    {
        Func<float> target = Prepare(move);
        float height = Room.Feet.Y;
        LetGo();
        for (int i = 0; Room.Feet.Y > height - LadderEndReach; i++)
        {
            if (i == TicksPerSecond / 2)
                throw new RouteException("there is nothing here to drop through");
            TickInControl(0);
        }
        Fly(move, target);
    }

    private static int SteeringFor(Move move, Func<float> target) =>
        move.SteerWhen?.Holds() == false ? 0 : Towards(target());

    private Func<float> Prepare(Move move)
    {
        AwaitControl();
        if (move.TakeOff is { } x)
            RunPast(() => x);
        return move.Aim();
    }

    private void LetGo()
    {
        Hands.Press(Actions.Down);
        TickInControl(0);
        Hands.Press(Actions.Down);
        Hands.Press(Actions.Jump);
        TickInControl(0);
    }

    /// <summary>Steers until the player lands, bounces or catches a ladder.</summary>
    private void Fly(Move move, Func<float> target)
    {
        var changes = new ColourQueue(this, move);
        var progress = new Progress(() => Room.Feet, "the player");
        bool steers = false;
        bool bounced = false;
        while (!Room.IsLanded && !Room.IsClimbing && !bounced)
        {
            steers |= move.SteerWhen?.Holds() ?? true;
            int steering = steers ? Towards(target()) : 0;
            bool wasFalling = Room.Velocity.Y <= 0;
            changes.ChooseIfDue(steering);
            if (move.Grabs && Math.Abs(target() - Room.Feet.X) < LandingTolerance)
                Hands.Press(Actions.Up);

            // A pickup or a cutscene that takes over in mid-air puts the player down where it likes.
            if (!TickInControl(steering))
                return;
            bounced = wasFalling && Room.Velocity.Y > BounceSpeed;
            progress.Check();
        }

        changes.RequireDone();
        if (Room.IsLanded && Math.Abs(target() - Room.Feet.X) > LandingTolerance)
            WalkTheRest(target);
    }

    private void WalkTheRest(Func<float> target)
    {
        string landing = $"came down at {Report.Format(Room.Feet)}, short of x = {target():0.##}";
        try
        {
            Travel(() => HasStoppedAt(target()), () => Towards(target()));
        }
        catch (RouteException problem) when (problem is not SceneLeftException && !MayDie)
        {
            throw new RouteException($"{landing}, and then {problem.Message}");
        }
    }
}
