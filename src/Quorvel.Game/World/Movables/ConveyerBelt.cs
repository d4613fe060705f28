/*
 * Sets the velocity of each touching body outright in every step of contact, so a body keeps the
 * belt's pace whatever its mass. Start only gives the textures their matching scroll. A crate is
 * also told that it is on a belt, which it forgets at the end of its own physics step, so contact
 * has to renew it.
 */
namespace Quorvel.Game;

/// <summary>Carries loose bodies along its top, and back along its underside. The player carries itself.</summary>
public sealed class ConveyerBelt : Component
{
    private const float TopSpeedFactor = 1.2f;
    private const float ScrollPerSpeed = -3.1f;

    /// <summary>Positive runs to the right on top.</summary>
    public float speed = 2;
    public PhysicsMaterial? zeroFrictMat;
    public OffsetTexture[] offsetTextures = [];

    protected override void Start()
    {
        foreach (var surface in offsetTextures)
            (surface.scrollSpeedX, surface.scrollSpeedY) = (speed * ScrollPerSpeed, 0);
    }

    protected override void OnCollisionStay(Collision collision)
    {
        if (collision.Body is not { } body || body.Object.IsPlayer())
            return;

        var crate = body.GetComponent<Pushable>();
        if (crate.IsLive())
            crate.isOnConveyer = true;

        // At speed 2, a body above the belt's origin moves at 2.4 and other bodies at -2, while
        // one whose colour is hidden is stopped. A crate that is a push target is not carried on
        // top, and only a floating crate is carried back.
        if (body.GetComponent<ColourblendObject>() is { isHidden: true })
            body.Velocity = Vector2.Zero;
        else if (body.Position.Y > Transform.Position.Y && crate is not { pushTarget: true })
            body.Velocity = new Vector2(TopSpeedFactor * speed, 0);
        else if (crate is null or { isFloating: true })
            body.Velocity = new Vector2(-speed, 0);

        // Fills in only a missing material; the exit sets it back to null.
        collision.Collider.Material ??= zeroFrictMat;
    }

    protected override void OnCollisionExit(Collision collision)
    {
        if (collision.Object.GetComponent<PlayerNew>() is { } player)
            player.environmentalVelocity = Vector2.Zero;
        else if (collision.Body.IsLive())
        {
            collision.Collider.Material = null;
            if (collision.Body.GetComponent<Pushable>() is { } crate)
                (crate.Enabled, crate.isOnConveyer) = (true, false);
        }
    }
}
