namespace Quorvel.Game;

/// <summary>The circle that spreads from the player over the screen and reveals hidden things while the wheel is open.</summary>
public sealed class CircleMask : Component
{
    private const float SpriteDiameter = 10.24f;
    private const float FadeInSeconds = 1;
    private const float GlideRate = 10;
    private static readonly Vector2[] ViewportCorners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    public float scaleUpTime = 1;
    public float scaleDownTime = 0.4f;

    /// <summary>Set before it starts: keep the size that it was given and fade in.</summary>
    public bool fadeIn;
    public Curve easeOutCurve = Curve.Smooth;
    public Curve easeInCurve = Curve.Smooth;

    private PlayerNew? player;
    private bool moveToPlayer;

    /// <summary>The scale at which the circle reaches the farthest corner of the screen.</summary>
    public float GetCircleScale()
    {
        var camera = CameraMain.Camera;
        float depth = Transform.Position.Z - camera.Transform.Position.Z;
        float radius = 0;
        foreach (var corner in ViewportCorners)
            radius = MathF.Max(
                radius,
                Vector2.Distance(camera.ViewportToWorld(corner.WithZ(depth)).XY(), Transform.Position2D)
            );
        return 2 * radius / SpriteDiameter;
    }

    public void scaleUp()
    {
        Transform.SetParent(CameraMain.Camera.Transform);
        ScaleTo(GetCircleScale(), easeOutCurve, scaleUpTime, thenDestroy: false);
    }

    /// <summary>Shrinks onto the player and destroys the mask.</summary>
    public void scaleDown()
    {
        moveToPlayer = true;
        Transform.SetParent(null);
        StopAllRoutines();
        ScaleTo(0, easeInCurve, scaleDownTime, thenDestroy: true);
    }

    public Routine FadeIn()
    {
        var sprite = Require<SpriteRenderer>();
        foreach (float t in Blend.Over(FadeInSeconds, Clock.Real))
        {
            sprite.Alpha = t;
            yield return Wait.Frame;
        }
    }

    public void destroyMask() => Object.Destroy();

    protected override void Start()
    {
        player = GameManager.LivePlayer;
        // Closed in the tick that it opened in.
        if (moveToPlayer)
        {
            destroyMask();
            Object.SetActive(false);
        }
        else if (fadeIn)
        {
            StartRoutine(FadeIn());
        }
        else
        {
            Transform.LocalScale = Vector3.Zero;
            scaleUp();
        }
    }

    protected override void Update()
    {
        if (moveToPlayer && player.IsLive())
            Transform.Position = Maths
                .Lerp(Transform.Position2D, player.Transform.Position2D, GlideRate * Time.Delta)
                .WithZ(0);
    }

    private void ScaleTo(float scale, Curve profile, float seconds, bool thenDestroy) =>
        StartRoutine(CurveScaling.Run(Object, scale, t => Maths.Clamp01(profile.Evaluate(t)), seconds, thenDestroy));
}
