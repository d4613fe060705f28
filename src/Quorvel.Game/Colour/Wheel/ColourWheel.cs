namespace Quorvel.Game;

/// <summary>The ring of colour slots around the player. It grows and shrinks on real time.</summary>
public sealed class ColourWheel : Component
{
    private const float ScaleSeconds = 0.5f;

    public Curve appearCurve = Curve.Smooth;
    public Curve hideCurve = Curve.Smooth;

    /// <summary>Each slot is turned so that its up points at its place on the ring.</summary>
    public ColourSlice[] colourSlices = [];

    public void ScaleUp() => StartRoutine(ScaleTo(1, appearCurve, ScaleSeconds, destroy: false));

    /// <summary>Shrinks the wheel away and destroys it.</summary>
    public void ScaleDown()
    {
        StopAllRoutines();
        StartRoutine(ScaleTo(0, hideCurve, ScaleSeconds, destroy: true));
    }

    public void DestroyWheel() => Object.Destroy();

    public Routine ScaleTo(float scale, Curve ac, float time, bool destroy) =>
        CurveScaling.Run(Object, scale, ac.Evaluate, time, destroy);
}
