/*
 * Adds a force along one fixed line in each physics step, sized by a sine of physics time; the
 * random offset, drawn once in Start, keeps bodies with equal settings out of step.
 */
namespace Quorvel.Game;

/// <summary>Pushes a body to and fro, as a draught would.</summary>
public sealed class AddSineForce : Component
{
    public float magnitudeX = 1;
    public float magnitudeY;
    public float speed = 1;
    public bool randomise = true;

    private Body rb = null!;
    private float randOffset;

    protected override void Start()
    {
        rb = Require<Body>();
        if (randomise)
            randOffset = Chance.Between(-1, 1);
    }

    protected override void FixedUpdate() =>
        rb.AddForce(new Vector2(magnitudeX, magnitudeY) * MathF.Sin((Time.PhysicsNow + randOffset) * speed));
}
