namespace Quorvel.Game;

/// <summary>Keeps an object on only while this one's renderer is in view.</summary>
public sealed class EnableObjectOnVisible : Component
{
    private const float StartGravity = 0.1f;
    private const float EaseSeconds = 5;

    public SceneObject g = null!;

    /// <summary>Brings gravity in gently after the load, so that hanging things do not jolt.</summary>
    public bool easePhysicsIn = true;

    private Body[] rigidbodies = [];

    protected override void Awake()
    {
        g.SetActive(false);
        if (easePhysicsIn)
            rigidbodies = [.. g.GetComponentsInChildren<Body>(includeInactive: true)];
        if (rigidbodies.Length > 0)
            StartRoutine(EaseGravityIn(rigidbodies[0].GravityScale));
    }

    protected override void OnBecameVisible() => g.SetActive(true);

    protected override void OnBecameInvisible() => g.SetActive(false);

    private Routine EaseGravityIn(float target)
    {
        foreach (float t in Blend.Over(EaseSeconds))
        {
            SetGravity(Maths.Lerp(StartGravity, target, t));
            yield return Wait.Frame;
        }

        SetGravity(target);
    }

    private void SetGravity(float scale)
    {
        foreach (Body body in rigidbodies)
            body.GravityScale = scale;
    }
}
