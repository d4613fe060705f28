/*
 * Runs the beam each frame while the laser is on. Update casts it from the muzzle, moves the hit
 * marker, particles, drawn strip and sound path to its end, then powers the cell or kills the
 * player struck there. It uses objects that Start and CreateLaser make, so it stops early while
 * turnedOn is false. lastPowerCell is kept between frames, so that a cell hears only of a change.
 */
namespace Quorvel.Game;

public sealed partial class ColourblendLaser
{
    /// <summary>Further than any room is wide.</summary>
    private const float Reach = 500;

    /// <summary>Wide enough not to slip through the seam between a crate and what it stands on.</summary>
    private const float HalfWidth = 0.03f;
    private const float GrowthRate = 200;
    private const float AudioPathSlack = 0.1f;

    /// <summary>Until a room has had its first refresh and its power is set, every beam looks lit and every block solid.</summary>
    private const float WarmUpSeconds = 0.05f;

    /// <summary>Spreads a sound along the beam: its last two points follow the beam's end.</summary>
    [Authored]
    private AudioPath? audioSpline;

    private readonly List<Collider> overMuzzle = [];
    private Func<Collider, bool>? stopsBeam;
    private PowerCell? lastPowerCell;
    private Vector2 lastHitPosition;
    private float texOffset;

    protected override void Update()
    {
        base.Update();
        if (!turnedOn)
            return;

        (Collider? struck, Vector2 end) = CastBeam();
        hitMarker!.Transform.Position = new Vector3(end, 0);
        collisionParticlesInst!.Transform.LocalPosition = Vector3.UnitX * Vector2.Distance(Transform.Position2D, end);
        StretchBeam(end);
        MoveAudioPath(end);

        // A hidden beam still ends where it is blocked but strikes nothing, and the null passed on
        // to Power releases a cell that it had been feeding.
        Collider? target = isHidden || Time.SinceSceneLoad < WarmUpSeconds ? null : struck;
        Power(target.IsLive() ? target.GetComponent<PowerCell>() : null);
        if (target.IsLive() && target.IsPartOfPlayer())
            BurnPlayer();
    }

    private static void BurnPlayer()
    {
        if (GameManager.LivePlayer is { playerState: not PlayerNew.PlayerState.isDead })
            Death.Strike(Death.Beam);
    }

    private (Collider? Struck, Vector2 End) CastBeam()
    {
        // A ray does not see what it starts inside, and a crate can be pushed right over the emitter.
        foreach (Collider cover in Physics.OverlapCircle(startPos, HalfWidth, layers, overMuzzle))
        {
            // A crate over the muzzle gives a beam of no length; other things found there are left
            // to the rays.
            if (cover.GetComponent<Pushable>() is not null && StopsBeam(cover.Object))
                return (cover, startPos);
        }

        Vector2 direction = Transform.Right.XY();
        Vector2 side = new Vector2(-direction.Y, direction.X) * HalfWidth;
        var left = CastEdge(startPos + side, direction);
        var right = CastEdge(startPos - side, direction);
        // The nearer edge wins, so covering half the beam stops it. With lengths of 4 and 6, it
        // ends 4 along the centre line.
        var (struck, length) = left.Length <= right.Length ? left : right;
        return (struck, startPos + direction * length);
    }

    private (Collider? Struck, float Length) CastEdge(Vector2 from, Vector2 direction)
    {
        // Kept in a field so that no delegate is made per ray. It reads the laser's colour when
        // called, so a later colour change counts.
        stopsBeam ??= collider => collider.IsLive() && StopsBeam(collider.Object);
        var hit = Physics.RayCast(from, direction, Reach, layers, stopsBeam);
        return hit.IsValid ? (hit.Collider, Vector2.Distance(from, hit.Point)) : (null, Reach);
    }

    private bool StopsBeam(SceneObject obstacle) =>
        obstacle.Tag != Tags.DontAffectLaser
        && !obstacle.GetComponent<Door>().IsLive()
        && !(obstacle.GetComponent<ColourblendObject>() is { isHidden: true } hidden && hidden.colour != colour);

    private void StretchBeam(Vector2 end)
    {
        Vector3 scale = laserBeamInst!.Transform.LocalScale;
        // The strip's own scale multiplies this one, so it is divided out: for a strip scale of
        // 0.5, a distance of 4 needs 8.
        float length = Vector2.Distance(startPos, end) / beamStartScaleX;
        // Shortening is immediate, so that the beam is not drawn through something that has just
        // blocked it; only growth is eased.
        scale.X = length <= scale.X ? length : Maths.Lerp(scale.X, length, GrowthRate * Time.Delta);
        laserBeamInst.Transform.LocalScale = scale;

        texOffset = (texOffset + Time.Delta) % 1;
        beamRenderer.Material.MainTextureScale = new Vector2(scale.X, 1);
        beamRenderer.Material.MainTextureOffset = new Vector2(-texOffset, 0);
    }

    private void MoveAudioPath(Vector2 end)
    {
        // Measured from the last rebuild, not the last frame, so slow movement still adds up to a
        // rebuild.
        if (!audioSpline.IsLive() || Vector2.Distance(end, lastHitPosition) <= AudioPathSlack)
            return;

        audioSpline.Points[2].Position = end.WithZ(0);
        audioSpline.Points[3].Position = end.WithZ(0);
        audioSpline.Rebuild();
        lastHitPosition = end;
    }

    private void Power(PowerCell? cell)
    {
        // An unchanged target returns here, which keeps Activate and Deactivate from running every
        // frame.
        if (cell == lastPowerCell)
            return;

        if (lastPowerCell.IsLive())
            lastPowerCell.Deactivate();
        lastPowerCell = cell;
        if (cell.IsLive())
            cell.Activate(colour);
    }
}
