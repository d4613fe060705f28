namespace Quorvel.Engine;

internal sealed class GameClock
{
    private const double TickSeconds = 1.0 / 60;

    // Keeps rounding from adding a step when the time scale is exactly 1.
    private const double Tolerance = 1e-6;
    private double stepsOwed;
    private float frameDelta = Time.Step;
    private bool inStep;

    public float Scale { get; set; } = 1;
    public int Frame { get; private set; }
    public long Steps { get; private set; }
    public double Game { get; private set; }
    public double SceneLoadedAt { get; set; }
    public double Real => Frame * TickSeconds;
    public float Delta => inStep ? Time.Step : frameDelta;
    public float StepBlend => Maths.Clamp01((float)(1 + stepsOwed));

    public void BeginTick()
    {
        Frame++;
        frameDelta = Time.Step * Scale;
        Game += TickSeconds * Scale;
        stepsOwed += Scale;
    }

    /// <summary>A step runs as soon as game time enters it, so that there is always a pose ahead to draw towards.</summary>
    public bool BeginStep()
    {
        if (stepsOwed < Tolerance)
            return false;

        stepsOwed -= 1;
        Steps++;
        return inStep = true;
    }

    public void EndStep() => inStep = false;

    public double Read(Clock clock) => clock == Clock.Game ? Game : Real;

    public bool HasReached(Clock clock, double moment) => Read(clock) >= moment - Tolerance;
}
