/*
 * Lets bodies caught inside a returning object pass through it until they are out, and holds a
 * hidden body still on request. ShowObject collects the overlapping bodies before it restores the
 * shown layer, then calls LetOverlappingBodiesThrough, which Update repeats each frame until the
 * list is empty. SetUpBody records the starting gravity that FixedUpdate later writes back.
 */
namespace Quorvel.Game;

public partial class ColourblendObject
{
    /// <summary>A body counts as inside only when it reaches this far into the object.</summary>
    private const float OverlapMargin = 0.1f;

    /// <summary>
    /// Shared by the overlap queries of all objects, so a loop over the results must not start
    /// another query.
    /// </summary>
    private static readonly List<Collider> Found = [];

    /// <summary>The body hangs still in the air while hidden.</summary>
    public bool freezeWhenHidden;
    public bool neverCollideWithPlayer;

    /// <summary>Bodies that were inside when the object came back. They pass through it until they are out.</summary>
    private readonly List<Body> overlappingRigidbodies = [];
    private Body? rigidbody;
    private float startGravity;

    /// <summary>
    /// Tests the bounding box of the inner collider, not its exact shape, and accepts a hit on any
    /// collider of the other's object.
    /// </summary>
    public static bool CollidersAreOverlapping(Collider inner, Collider other)
    {
        foreach (var found in Physics.OverlapArea(inner.Bounds.Grown(-OverlapMargin), LayerMask.All, Found))
            if (found.Object == other.Object)
                return true;
        return false;
    }

    protected override void Update() => LetOverlappingBodiesThrough();

    protected override void FixedUpdate()
    {
        if (!rigidbody.IsLive())
            return;

        // Zero gravity alone would let the body drift on, so its velocity is cleared on each
        // physics step too.
        bool frozen = freezeWhenHidden && isHidden;
        rigidbody.GravityScale = frozen ? 0 : startGravity;
        if (frozen)
            rigidbody.Velocity = Vector2.Zero;
    }

    private void SetUpBody()
    {
        rigidbody = GetComponent<Body>();
        startGravity = rigidbody.IsLive() ? rigidbody.GravityScale : 0;
        if (neverCollideWithPlayer && GameManager.LivePlayer is { } player)
        {
            IgnoreCollisionsWith(player.circleCollider, true);
            IgnoreCollisionsWith(player.topCollider, true);
        }
    }

    /// <summary>
    /// Takes the full bounds without the margin, so bodies that merely touch are listed too; the
    /// next LetOverlappingBodiesThrough drops them. Repeated refreshes call this again, hence the
    /// check for duplicates.
    /// </summary>
    private void CollectOverlappingBodies()
    {
        if (GetComponent<Collider>() is not { IsTrigger: false } own)
            return;

        foreach (var found in Physics.OverlapArea(own.Bounds, LayerMask.All, Found))
            if (
                found is { IsTrigger: false, Body: { } body }
                && body != own.Body
                && !overlappingRigidbodies.Contains(body)
            )
                overlappingRigidbodies.Add(body);
    }

    private void LetOverlappingBodiesThrough()
    {
        // Runs backwards because RemoveAt shifts only the entries already visited.
        for (int i = overlappingRigidbodies.Count - 1; i >= 0; i--)
        {
            var body = overlappingRigidbodies[i];
            bool inside = ReachesInside(body);
            // Leaving the object must not undo the lasting exemption that SetUpBody gave the
            // player.
            bool passes = inside || (neverCollideWithPlayer && body.Object == GameManager.LivePlayer?.Object);
            // Triggers keep sensing the object while the body passes. On release they are reset as
            // well, in case a part became a trigger after its collisions were ignored.
            foreach (var part in body.Colliders)
                if (!passes || !part.IsTrigger)
                    IgnoreCollisionsWith(part, passes);
            if (!inside)
                overlappingRigidbodies.RemoveAt(i);
        }
    }

    /// <summary>Any solid part counts: a block may come back around the player's head alone.</summary>
    private bool ReachesInside(Body body)
    {
        foreach (var part in body.Colliders)
            if (!part.IsTrigger && GetComponent<Collider>() is { } own && CollidersAreOverlapping(own, part))
                return true;
        return false;
    }

    private void IgnoreCollisionsWith(Collider other, bool ignore)
    {
        foreach (var component in Object.Components)
            if (component is Collider own)
                Physics.IgnoreCollision(own, other, ignore);
    }
}
