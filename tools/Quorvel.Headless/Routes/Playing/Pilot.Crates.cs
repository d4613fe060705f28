/*
 * Moves a crate to a given x by walking the player. Push and Pull both choose the crate through
 * CrateToHaul; Pull then walks up to it and holds the action key until the player is locked to it.
 * Haul does the walking for both, steering by the crate's place and not the player's, and finally
 * waits for the crate to rest.
 */
namespace Quorvel.Tools;

internal sealed partial class Pilot
{
    private const float CrateReachInHeight = 1.6f;
    private const float CrateHasFallen = 0.3f;

    public void Push(string? name, float x)
    {
        Pushable crate = CrateToHaul(name, x, pushing: true);
        Haul(crate, x, grip: false);
    }

    public void Pull(string? name, float x)
    {
        Pushable crate = CrateToHaul(name, x, pushing: false);
        int towardsCrate = Math.Sign(Room.PlaceOf(crate.Transform).X - Room.Feet.X);
        Travel(() => ZibWasHere.zib.estaticoEmpujar && Room.Player.hitPushable == crate, () => towardsCrate);

        var progress = new Progress(() => Room.Feet, "the player");
        while (Room.Player.playerState != PlayerNew.PlayerState.isPushLockIn)
        {
            Hands.Press(Actions.Action);
            TickInControl(0);
            progress.Check();
        }
        Haul(crate, x, grip: true);
    }

    /// <summary>The named crate, or else the nearest one level with the player that can be moved to x from this side.</summary>
    private Pushable CrateToHaul(string? name, float x, bool pushing)
    {
        AwaitControl();
        bool Suits(Pushable crate)
        {
            Vector2 place = Room.PlaceOf(crate.Transform);
            // The product is positive when the crate lies between the player and x. With the
            // player at 0 and the crate at 3, x = 8 gives 5 * 3, a push, and x = 1 gives -2 * 3, a
            // pull. A product of zero counts as a pull.
            return (x - place.X) * (place.X - Room.Feet.X) > 0 == pushing
                && (
                    name is null
                        ? crate.Enabled && Math.Abs(place.Y - Room.Feet.Y) < CrateReachInHeight
                        : crate.Object.Name == name
                );
        }

        return Room.Nearest(Scenes.FindAll<Pushable>().Where(Suits))
            ?? throw new RouteException(
                $"there is no {name ?? "crate"} that can be {(pushing ? "pushed" : "pulled")} to {x} from here"
            );
    }

    /// <summary>Walks on until the crate's centre is at x or the crate falls, then lets it come to rest.</summary>
    private void Haul(Pushable crate, float x, bool grip)
    {
        Vector2 Place() =>
            crate.IsLive() ? Room.PlaceOf(crate.Transform) : throw new RouteException("the crate was destroyed");
        Body body = crate.GetComponent<Body>()!;
        int direction = Math.Sign(x - Place().X);
        float height = Place().Y;
        // Stops early by the distance that the player's present speed is reckoned to slide, but
        // only within 0.5 of x on either side.
        bool IsThere() =>
            (x - Place().X) * direction <= Math.Abs(Room.Velocity.X) * GroundSlide
            && Math.Abs(x - Place().X) < LandingTolerance;
        // Needs both a drop of more than 0.3 and a downward speed above 1, so a slow or slight
        // descent does not end the haul.
        bool HasFallen() => Place().Y < height - CrateHasFallen && body.Velocity.Y < -1;

        var progress = new Progress(() => Room.Feet, "the player");
        while (!IsThere() && !HasFallen())
        {
            if (grip)
                Hands.Press(Actions.Action);
            TickInControl(direction);
            progress.Check();
        }

        // A crate that is gone or on a conveyer counts as settled, as its speed says nothing about
        // rest. Otherwise the wait ends after three seconds without an error.
        bool IsSettled() =>
            !crate.IsLive()
            || crate.isOnConveyer
            || body.Velocity.Length() < NearEnough && Math.Abs(Room.Velocity.X) < StandingSpeed;
        for (int i = 0; i < 3 * TicksPerSecond && !IsSettled(); i++)
        {
            if (grip)
                Hands.Press(Actions.Action);
            TickInControl(0);
        }
    }
}
