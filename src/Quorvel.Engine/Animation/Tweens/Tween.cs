namespace Quorvel.Engine;

/// <summary>
/// Eased changes over time. A move, scale or rotation replaces the one of its kind on that object, unless that has the
/// same target, in which case it goes on. Tweens wait while their object is inactive and end with it.
/// </summary>
public static class Tween
{
    private static TweenRunner Runner => Runtime.Current.Motion.Tweens;

    public static void MoveTo(SceneObject owner, Vector3 position, in TweenOptions options) =>
        Runner.Aim(owner, TweenKind.Move, new Vector4(position, 0), options);

    public static void MoveLocalTo(SceneObject owner, Vector3 position, in TweenOptions options) =>
        Runner.Aim(owner, TweenKind.MoveLocal, new Vector4(position, 0), options);

    public static void ScaleTo(SceneObject owner, Vector3 scale, in TweenOptions options) =>
        Runner.Aim(owner, TweenKind.Scale, new Vector4(scale, 0), options);

    /// <summary>Scales x and y, and keeps z.</summary>
    public static void ScaleTo(SceneObject owner, Vector2 scale, in TweenOptions options) =>
        ScaleTo(owner, scale.WithZ(owner.Transform.LocalScale.Z), options);

    /// <summary>Turns the short way to a world angle about z.</summary>
    public static void RotateTo(SceneObject owner, float degrees, in TweenOptions options) =>
        Runner.Aim(owner, TweenKind.Rotate, new Vector4(degrees), options);

    /// <summary>Trembles about z, ever less, and comes to rest as it began.</summary>
    public static void ShakeRotation(SceneObject owner, float degrees, in TweenOptions options) =>
        Runner.Aim(owner, TweenKind.Shake, new Vector4(degrees), options);

    /// <summary>Hands each value to <paramref name="onUpdate"/>. Value tweens run side by side.</summary>
    public static void Value(
        SceneObject owner,
        float from,
        float to,
        Action<float> onUpdate,
        in TweenOptions options
    ) => Runner.Start(owner, TweenKind.Value, new Vector4(to), options).Report(from, onUpdate);

    /// <summary>Stops every tween on the object where it is, whoever started it.</summary>
    public static void Stop(SceneObject owner) => Runner.ForEach(owner, static tween => tween.IsOver = true);

    public static void Pause(SceneObject owner) => Runner.ForEach(owner, static tween => tween.IsPaused = true);

    public static void Resume(SceneObject owner) => Runner.ForEach(owner, static tween => tween.IsPaused = false);
}
