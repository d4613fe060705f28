/*
 * Each physics step moves the body to the point its clock names, then advances that clock for the
 * next step. The two ends are read once in Start, so shifting pos1 or pos2 later has no effect on
 * the path. Cutting the power shrinks the clock's advance instead of stopping the body, so the
 * platform slows along its path and later carries on from there. PlayerLandedOn and PlayerExited
 * are sent by name from the player's ground probe, while collisions decide only whether the
 * player's top collider blocks.
 */
namespace Quorvel.Game;

/// <summary>A platform that shuttles between two points, and glides to a stop when its power goes.</summary>
public sealed class MoveBetweenPoints : Component
{
    private const float PowerEaseRate = 5;
    private const float VolumePerUnit = 30;
    private const float CogDegreesPerUnit = 100;

    [SoundEvent]
    private const string Hum = "SFX/Objects/MovingPlatform1";

    /// <summary>Maps the progress of one leg to the share of the way covered.</summary>
    public Curve ac = null!;
    public Transform pos1 = null!;
    public Transform pos2 = null!;

    /// <summary>Legs per second.</summary>
    public float speed = 1;

    /// <summary>A head start, in seconds.</summary>
    public float offset;
    public Transform[] objectsToRotate = [];
    public bool turnedOn = true;

    [Authored]
    private bool reverse;

    private Body rb = null!;
    private Vector2 newPos1;
    private Vector2 newPos2;
    private float time;
    private float deltaTimeSlowed;

    public float velocityX { get; private set; }

    /// <summary>
    /// The growing time is folded into a run from 0 to 1 and back: at speed 0.5 with no offset,
    /// time 3 gives 1.5, which folds to 0.5 on the return leg. The clamp keeps a curve that
    /// overshoots from carrying the platform past either end.
    /// </summary>
    private Vector2 Target =>
        Vector2.Lerp(newPos1, newPos2, Math.Clamp(ac.Evaluate(Maths.PingPong((time + offset) * speed, 1)), 0, 1));

    public void TurnOn() => turnedOn = true;

    public void TurnOff() => turnedOn = false;

    public void PlayerLandedOn() => GameManager.LivePlayer?.platform = this;

    public void PlayerExited() => GameManager.LivePlayer?.platform = null;

    protected override void Start()
    {
        rb = Require<Body>();
        newPos1 = pos1.Position2D;
        newPos2 = pos2.Position2D;
        deltaTimeSlowed = Time.Delta;

        // With a head start the first step would otherwise sweep the room at great speed.
        rb.Position = Target;
        Audio.Play(Hum, Object);
        Audio.SetParameter(Hum, SoundParameter.Volume, 0, Object);
    }

    protected override void FixedUpdate()
    {
        float step = Time.Step;
        var target = Target;
        // This must be measured before MovePosition, as it is the distance covered in this step.
        // Both velocityX and the loudness of the hum come from it.
        var move = target - rb.Position;
        velocityX = move.X / step;
        Audio.SetParameter(Hum, SoundParameter.Volume, move.Length() * VolumePerUnit, Object);
        rb.MovePosition(target);

        // With a step of 0.02 the blend is 0.1, so each step closes a tenth of the gap to full
        // pace or to a standstill.
        deltaTimeSlowed = Maths.Lerp(deltaTimeSlowed, turnedOn ? step : 0, step * PowerEaseRate);
        time += reverse ? -deltaTimeSlowed : deltaTimeSlowed;
        // The angle follows the position and not the time, so the cogs turn back on the return leg
        // and rest with the platform.
        foreach (var cog in objectsToRotate)
            cog.Angle = (target.X + target.Y) * CogDegreesPerUnit;
    }

    protected override void OnCollisionEnter(Collision collision) => LetHeadPass(collision, true);

    protected override void OnCollisionExit(Collision collision) => LetHeadPass(collision, false);

    private static void LetHeadPass(Collision collision, bool passes)
    {
        if (collision.Collider.Object.IsPlayer() && GameManager.LivePlayer is { } player && player.topCollider.IsLive())
            player.topCollider.IsTrigger = passes;
    }
}
