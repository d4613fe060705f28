namespace Quorvel.Engine;

/// <summary>A solid contact as one side sees it. Valid only during the call that hands it over.</summary>
public readonly struct Collision
{
    private readonly Touch touch;
    private readonly bool fromA;

    internal Collision(Touch touch, bool fromA) => (this.touch, this.fromA) = (touch, fromA);

    /// <summary>The other side's collider.</summary>
    public Collider Collider => fromA ? touch.B : touch.A;

    /// <summary>The other side's body; null for fixed scenery.</summary>
    public Body? Body => fromA ? touch.Bodies.B : touch.Bodies.A;

    /// <summary>The object of the other side's body or, without one, of its collider.</summary>
    public SceneObject Object => Body?.Object ?? Collider.Object;

    /// <summary>Where the two touch, in the world. Empty when the contact ends.</summary>
    public ReadOnlySpan<Vector2> Points => touch.Points;

    /// <summary>Points away from the other side: up, for something that rests on a floor.</summary>
    public Vector2 Normal => fromA ? -touch.Normal : touch.Normal;

    /// <summary>This side's velocity less the other's, before they met: downwards, for something that lands.</summary>
    public Vector2 RelativeVelocity => (OwnBody?.ApproachVelocity ?? default) - (Body?.ApproachVelocity ?? default);

    internal Collider OwnCollider => fromA ? touch.A : touch.B;
    internal Body? OwnBody => fromA ? touch.Bodies.A : touch.Bodies.B;
}
