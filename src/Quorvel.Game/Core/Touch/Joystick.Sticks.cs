/*
 * Turns fingers into the two stick vectors. Start records where the knobs rest and which overlay
 * buttons take fingers for themselves. Each Update sorts the fingers into movement and colour,
 * works out both vectors, measures the layout again, moves the movement knob and calls
 * ShowControls. Finger state stays in fields between ticks, so a finger that holds still keeps its
 * stick tilted.
 */
namespace Quorvel.Game;

public sealed partial class Joystick
{
    private const float SquareishAspect = 1.5f;
    private const float SquareishColourKnobY = -206;
    private const float KnobTravel = 40;
    private const float ColourStickLength = 2;

    /// <summary>The movement stick has a finger, at <see cref="pointB"/>; its centre is <see cref="pointA"/>.</summary>
    public bool touchStart;
    public Vector2 pointA;
    public Vector2 pointB;

    /// <summary>The colour stick has a finger, at <see cref="pointD"/>; its centre is <see cref="pointC"/>.</summary>
    public bool touchStartColor;
    public Vector2 pointC;
    public Vector2 pointD;

    public Vector3 posInicialCircle;
    public Vector3 posInicialCircleColor;

    /// <summary>The screen is squarer than 3:2.</summary>
    public bool esIpad;

    // A finger that came down on one of the buttons belongs to that button, however it slides or wherever it is.
    private readonly List<int> buttonFingers = [];
    private OverlayControl[] buttons = [];
    private int? moveFinger;
    private int? colourFinger;
    private Vector3 knobHome;
    private Vector3 colourKnobHome;

    protected override void Start()
    {
        // Both homes must be read before a knob is moved, since MeasureSticks returns to them on
        // every tick.
        knobHome = circle.Transform.LocalPosition;
        colourKnobHome = circleColor.Transform.LocalPosition;
        // Needs ZibWasHere.zib to be set already, and an OverlayControl on each of these objects.
        buttons =
        [
            .. new[] { boton.Object, botonSecundario, pause.Object, ZibWasHere.zib.botonExit.Object }.Select(button =>
                button.Require<OverlayControl>()
            ),
        ];
        MeasureSticks();
    }

    protected override void Update()
    {
        for (int i = 0; i < Input.Fingers.Count; i++)
        {
            if (IsOnButton(Input.Fingers[i]))
                continue;
            FollowForMovement(Input.Fingers[i]);
            FollowForColour(Input.Fingers[i]);
        }

        // With the centre at (200, 200) and a finger at (230, 240) the offset (30, 40) is clamped
        // to (0.6, 0.8), so the stick is at full tilt beyond 1 unit from its centre.
        inputJoystick = touchStart ? (pointB - pointA).ClampLength(1) : Vector2.Zero;
        inputJoystickColor = touchStartColor ? (pointD - pointC).ClampLength(ColourStickLength) : Vector2.Zero;

        // A window can change its size at any moment. This tick's fingers were placed by the old measure.
        MeasureSticks();
        // Has to follow MeasureSticks, which puts the knob back in its centre. A tilt of (0.6,
        // 0.8) then moves it by (24, 32).
        circle.Transform.Position = posInicialCircle + (KnobTravel * inputJoystick).WithZ(0);
        ShowControls();
    }

    /// <summary>
    /// Puts the knobs home before reading their world positions; otherwise a displaced knob would
    /// be taken for the centre and the stick would drift.
    /// </summary>
    private void MeasureSticks()
    {
        // The cast avoids integer division: 4:3 gives 1.33 and counts as squarish, 16:9 gives 1.78
        // and does not.
        esIpad = (float)Screen.Width / Screen.Height < SquareishAspect;
        circle.Transform.LocalPosition = knobHome;
        circleColor.Transform.LocalPosition = esIpad
            ? colourKnobHome with
            {
                Y = SquareishColourKnobY,
            }
            : colourKnobHome;

        posInicialCircle = circle.Transform.Position;
        posInicialCircleColor = circleColor.Transform.Position;
        pointA = posInicialCircle.XY();
        pointC = posInicialCircleColor.XY();
    }

    private bool IsOnButton(Finger finger)
    {
        if (finger.Phase == FingerPhase.Began && AnyButtonCatches(finger.Position))
            buttonFingers.Add(finger.Id);
        // Remove returns true for a button's finger, so its lift is still kept from the sticks,
        // and the id is free for a later touch.
        return finger.IsLifted ? buttonFingers.Remove(finger.Id) : buttonFingers.Contains(finger.Id);
    }

    private bool AnyButtonCatches(Vector2 point)
    {
        foreach (OverlayControl button in buttons)
        {
            if (button.Catches(point))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The latest finger to land or move in the quarter takes the stick. One that slides out leaves
    /// pointB at its last place inside and holds the stick until it lifts.
    /// </summary>
    private void FollowForMovement(Finger finger)
    {
        bool inQuarter = finger.Position.X < Screen.Width / 2 && finger.Position.Y < Screen.Height / 2;
        if (inQuarter && finger.Phase is FingerPhase.Began or FingerPhase.Moved)
            (touchStart, pointB, moveFinger) = (true, finger.Position, finger.Id);
        else if (finger.IsLifted && finger.Id == moveFinger)
            (touchStart, moveFinger) = (false, null);
    }

    /// <summary>
    /// Starts on a move, not on a landing, so a still tap does not tilt the stick. The bottom
    /// quarter of the right side counts only on a squarish screen.
    /// </summary>
    private void FollowForColour(Finger finger)
    {
        bool onRight = finger.Position.X > Screen.Width / 2;
        bool inArea = onRight && (esIpad || finger.Position.Y > Screen.Height / 4);
        if (inArea && finger.Phase == FingerPhase.Moved)
            (touchStartColor, pointD, colourFinger) = (true, finger.Position, finger.Id);
        else if ((finger.IsLifted && finger.Id == colourFinger) || (esIpad && !onRight))
            (touchStartColor, colourFinger) = (false, null);
    }
}
