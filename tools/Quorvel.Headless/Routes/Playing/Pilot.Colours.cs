/*
 * Turns the colour wheel with the arrow keys until the room's background has the wanted colour.
 * ChooseColour waits for control and stands still, while ColourQueue calls TurnWheel in mid-move
 * and passes the steering, so that the player keeps moving as the wheel turns.
 */
namespace Quorvel.Tools;

internal sealed partial class Pilot
{
    private const int TicksToTurnWheel = 30;

    // More than this of a slot's direction along an axis calls for that axis's arrow key.
    private const float ArrowShare = 0.38f;

    private int changesReached;

    public void ChooseColour(ZovColorNames colour)
    {
        AwaitControl();
        TurnWheel(colour, steering: 0);
    }

    /// <summary>Holds the arrow keys that point at the colour until it takes, then lets the wheel close.</summary>
    public void TurnWheel(ZovColorNames colour, int steering)
    {
        // Counted before any return, so that a skipped or needless turn still uses up its number
        // and later ones match the route's order.
        bool leftOut = options.LeftOut.Contains(++changesReached);
        colour = options.InPlaceOf.GetValueOrDefault(changesReached, colour);
        if (options.WithoutColours || leftOut || Room.Background == colour)
            return;
        // Tested after the replacement, so a colour from InPlaceOf must be unlocked as well.
        if (!SaveLoadManager.Instance.IsColourUnlocked(colour))
            throw new RouteException($"{colour} is not unlocked");

        ColourWheelTrigger wheel = ColourWheelTrigger.instance;
        Vector2 direction = DirectionOf(colour, wheel);
        for (int i = 0; Room.Background != colour; i++)
        {
            if (i == TicksToTurnWheel)
                throw new RouteException($"the wheel did not turn to {colour}{WhyStuck(wheel)}");
            // Hands forgets pressed keys after each tick, so the arrows are pressed anew every
            // time.
            PressArrows(direction);
            TickInControl(steering);
        }

        // Without arrows the wheel can close. Running out of ticks here is not an error.
        for (int i = 0; wheel.maskActive && i < TicksToTurnWheel; i++)
            TickInControl(steering);
    }

    private static Vector2 DirectionOf(ZovColorNames colour, ColourWheelTrigger wheel)
    {
        ColourSlice slot =
            wheel
                .colourWheel.Prototype.Require<ColourWheel>()
                .colourSlices.FirstOrDefault(slice => slice.colour == colour)
            ?? throw new RouteException($"the wheel has no {colour}");
        return Vector3.Transform(Vector3.UnitY, slot.Transform.Rotation).XY();
    }

    private static string WhyStuck(ColourWheelTrigger wheel) =>
        !wheel.isEnabled ? ": it is switched off in this scene"
        : wheel.maskActive && !wheel.wheelActive ? ": the player overlaps something that has vanished"
        : "";

    /// <summary>
    /// The direction has length 1. A slot 45 degrees off vertical gives 0.71 on both axes and
    /// presses two arrows; one at 15 degrees gives 0.26 and 0.97 and presses only the vertical one.
    /// </summary>
    private void PressArrows(Vector2 direction)
    {
        if (Math.Abs(direction.X) > ArrowShare)
            Hands.Press(direction.X > 0 ? Key.RightArrow : Key.LeftArrow);
        if (Math.Abs(direction.Y) > ArrowShare)
            Hands.Press(direction.Y > 0 ? Key.UpArrow : Key.DownArrow);
    }
}
