namespace Quorvel.Game;

/// <summary>A free balloon, which rises for as long as its colour shows.</summary>
public sealed class Balloon : Component
{
    public float risingForce = 220;

    private Body body = null!;

    protected override void Start() => body = Require<Body>();

    protected override void FixedUpdate()
    {
        if (GetComponent<ColourblendObject>() is not { isHidden: true })
            body.AddForce(new Vector2(0, risingForce));
    }
}
