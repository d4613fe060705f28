namespace Quorvel.Game;

public sealed partial class CameraControls
{
    private const float ShakeAmplitude = 0.2f;
    private const float ShakeFrequency = 1000;
    private static readonly Curve ShakeEnvelope = new(new(0, 0), new(0.5f, 1), new(1, 0));

    /// <summary>Made by the first pan. The camera aims at it while a pan holds, and it rides on the target.</summary>
    private SceneObject? panningTarget;
    private bool offScreenPanningTrigger;

    public void ShakeCamera(float time)
    {
        StopAllRoutines();
        StartRoutine(Shake(Transform.Parent!, time));
    }

    /// <summary>The caller runs this routine on itself, so that a shake does not stop the pan.</summary>
    /// <param name="startPosition">Zero starts from wherever the last pan ended.</param>
    /// <param name="startOffPlayer">Cuts to the start position instead of easing there.</param>
    public Routine PanTargetToTransform(
        Transform targetTransform,
        float time,
        bool stopPanning,
        Vector3 startPosition,
        bool startOffPlayer
    )
    {
        if (!panningTarget.IsLive())
            panningTarget = ChildOf(target, nameof(panningTarget));

        panning = true;
        var aim = panningTarget.Transform;
        var from = aim.Position = startPosition == Vector3.Zero ? aim.Position : startPosition;
        if (startOffPlayer)
        {
            offScreenPanningTrigger = true;
            Transform.Position2D = from.XY();
        }
        foreach (float t in Blend.Over(time))
        {
            aim.Position = Vector3.Lerp(
                from,
                targetTransform.Position2D.WithZ(Transform.Position.Z),
                Maths.SmoothStep(0, 1, t)
            );
            yield return Wait.Frame;
        }
        yield return Wait.Frame;

        if (stopPanning)
            panning = false;
    }

    private static Routine Shake(Transform shaken, float time)
    {
        var rest = shaken.Position;
        foreach (float t in Blend.Over(time))
        {
            if (!MenuPanel.IsPaused)
            {
                var jolt = new Vector3(Chance.Between(-1, 1), Chance.Between(-1, 1), 0) * ShakeAmplitude;
                shaken.Position = rest + jolt * MathF.Sin(Time.Now * ShakeFrequency) * ShakeEnvelope.Evaluate(t);
            }
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
        shaken.Position = rest;
    }
}
