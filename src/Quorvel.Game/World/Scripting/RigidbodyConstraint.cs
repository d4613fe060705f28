namespace Quorvel.Game;

/// <summary>Pins a body to the column or the row it started in.</summary>
public sealed class RigidbodyConstraint : Component
{
    public bool lockPositionX;
    public bool lockPositionY;

    private Body rigidbody2D = null!;
    private float startX;
    private float startY;

    // Not on waking: arrival shifts the whole room after that.
    protected override void Start()
    {
        rigidbody2D = Require<Body>();
        (startX, startY) = (rigidbody2D.Position.X, rigidbody2D.Position.Y);
    }

    protected override void FixedUpdate()
    {
        Vector2 position = rigidbody2D.Position;
        rigidbody2D.Position = new Vector2(lockPositionX ? startX : position.X, lockPositionY ? startY : position.Y);
    }
}
