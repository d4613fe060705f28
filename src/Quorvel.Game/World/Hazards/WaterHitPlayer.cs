/*
 * Casts a ray straight down from the top of a stream in every physics step and moves this object,
 * with its particles, to the first thing hit, or to the foot of the stream when nothing is. Both
 * ends are read once, in Start, and written back after each move, so the stream itself stays where
 * it began. A mask instance, made as a child, is sized to the stretch of stream that the obstacle
 * cuts off.
 */
namespace Quorvel.Game;

/// <summary>The splash of a falling stream, which sits on whatever is first in the water's way.</summary>
public sealed class WaterHitPlayer : Component
{
    private const float EndDrop = 0.1f;
    private const float Overshoot = 2;
    private const float HeadSplashLifetime = 0.5f;
    private const float SplashLifetime = 0.3f;

    public LayerMask layers;
    public Template mask = null!;
    public float width = 1;
    public Transform start = null!;
    public Transform end = null!;
    public bool hasMask;

    private Transform maskInst = null!;
    private ParticleEmitter particleSystem = null!;
    private Vector2 startStartPos;
    private Vector2 endStartPos;

    protected override void Start()
    {
        startStartPos = start.Position2D;
        endStartPos = end.Position2D - new Vector2(0, EndDrop);
        maskInst = mask.Instantiate(parent: Transform).Transform;
        maskInst.LocalPosition = maskInst.LocalScale = Vector3.Zero;
        particleSystem = Require<ParticleEmitter>();
    }

    protected override void FixedUpdate()
    {
        // The ray goes 2 units past the foot: from a top at 10 to a foot at 0.9 it is 11.1 long.
        float length = Vector2.Distance(startStartPos, endStartPos - new Vector2(0, Overshoot));
        var hit = Physics.RayCast(startStartPos, -Vector2.UnitY, length, layers);
        if (hit.IsValid)
            SplashOn(hit.Collider, hit.Point.Y);
        else
        {
            Transform.Position = new Vector3(endStartPos, 0);
            maskInst.LocalScale = Vector3.Zero;
        }

        // The two ends may be children of the splash, and must not travel with it.
        start.Position = new Vector3(startStartPos, 0);
        end.Position = new Vector3(endStartPos, 0);
    }

    private void SplashOn(Collider obstacle, float y)
    {
        Transform.Position = new Vector3(startStartPos.X, y, 0);
        // The mask is as tall as the hit is above the foot, so a hit at 5 over a foot at 0.9 gives
        // 4.1.
        if (hasMask)
            maskInst.LocalScale = new Vector3(width, y - endStartPos.Y, 0);

        bool onHead = obstacle.Object.Name == "TopCollider";
        particleSystem.GravityModifier = onHead ? 1 : 0;
        particleSystem.StartLifetime = onHead ? HeadSplashLifetime : SplashLifetime;
    }
}
