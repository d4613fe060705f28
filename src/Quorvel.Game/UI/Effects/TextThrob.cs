namespace Quorvel.Game;

/// <summary>Makes a text breathe.</summary>
public sealed class TextThrob : Component
{
    public float magnitude = 0.025f;
    public float speed = 5;

    private Vector3 targetRectScale;

    /// <summary>Shrinks the text away, in real time.</summary>
    public void ScaleOut(float time) => StartRoutine(Shrink(time));

    protected override void Start() => targetRectScale = Transform.LocalScale;

    protected override void Update() =>
        Transform.LocalScale = targetRectScale * (1 + magnitude * MathF.Sin(Time.Now * speed));

    private Routine Shrink(float time)
    {
        float from = targetRectScale.X;
        foreach (float t in Blend.Over(time, Clock.Real))
        {
            targetRectScale = new Vector3(from * (1 - t));
            yield return Wait.Frame;
        }
        targetRectScale = Vector3.Zero;
    }
}
