namespace Quorvel.Game;

/// <summary>How the wheel and its mask grow and shrink.</summary>
internal static class CurveScaling
{
    /// <summary>On real time. A profile above 1 overshoots.</summary>
    public static Routine Run(SceneObject scaled, float to, Func<float, float> profile, float seconds, bool thenDestroy)
    {
        float from = scaled.Transform.LocalScale.X;
        foreach (float t in Blend.Over(seconds, Clock.Real))
        {
            scaled.Transform.LocalScale = new Vector2(float.Lerp(from, to, profile(t))).WithZ(1);
            yield return Wait.Frame;
        }
        yield return Wait.Frame;

        scaled.Transform.LocalScale = new Vector3(to, to, 1);
        if (thenDestroy)
            scaled.Destroy();
    }
}
