namespace Quorvel.Game;

public partial class ColourblendObject
{
    /// <summary>A body counts as inside only when it reaches this far into the object.</summary>
    private const float OverlapMargin = 0.1f;

    private static readonly List<Collider> Found = [];

    /// <summary>The body hangs still in the air while hidden.</summary>
    public bool freezeWhenHidden;
    public bool neverCollideWithPlayer;

    /// <summary>Bodies that were inside when the object came back. They pass through it until they are out.</summary>
    private readonly List<Body> overlappingRigidbodies = [];
    private Body? rigidbody;
    private float startGravity;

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

        bool frozen = freezeWhenHidden && isHidden;
        rigidbody.GravityScale = frozen ? 0 : startGravity;
        if (frozen)
            rigidbody.Velocity = Vector2.Zero;
    }

    private void SetUpBody()
    {
        rigidbody = GetComponent<Body>();
        startGravity = rigidbody?.GravityScale ?? 0;
        if (neverCollideWithPlayer && GameManager.LivePlayer is { } player)
        {
            IgnoreCollisionsWith(player.circleCollider, true);
            IgnoreCollisionsWith(player.topCollider, true);
        }
    }

    private void CollectOverlappingBodies()
    {
        if (GetComponent<Collider>() is not { IsTrigger: false } own)
            return;

        foreach (var found in Physics.OverlapArea(own.Bounds, LayerMask.All, Found))
            if (
                !found.IsTrigger
                && found.Object != Object
                && found.GetComponent<Body>() is { } body
                && !overlappingRigidbodies.Contains(body)
            )
                overlappingRigidbodies.Add(body);
    }

    private void LetOverlappingBodiesThrough()
    {
        for (int i = overlappingRigidbodies.Count - 1; i >= 0; i--)
        {
            var body = overlappingRigidbodies[i];
            bool inside =
                body.IsLive()
                && GetComponent<Collider>() is { } own
                && body.GetComponent<Collider>() is { } theirs
                && CollidersAreOverlapping(own, theirs);
            foreach (var component in body.Object.Components)
                if (component is Collider collider)
                    IgnoreCollisionsWith(
                        collider,
                        inside || (neverCollideWithPlayer && body.Object == GameManager.LivePlayer?.Object)
                    );
            if (!inside)
                overlappingRigidbodies.RemoveAt(i);
        }
    }

    private void IgnoreCollisionsWith(Collider other, bool ignore)
    {
        foreach (var component in Object.Components)
            if (component is Collider own)
                Physics.IgnoreCollision(own, other, ignore);
    }
}
