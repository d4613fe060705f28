namespace Quorvel.Engine;

/// <summary>The game's clocks, in seconds.</summary>
public static class Time
{
    /// <summary>The length of a physics step in game time, and of a tick in real time.</summary>
    public const float Step = 1f / 60;

    public const float RealDelta = Step;

    /// <summary>The speed of game time. A change counts from the next tick.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = MathF.Max(0, value);
    }

    /// <summary>The game time that this frame covers; inside a physics step, <see cref="Step"/>.</summary>
    public static float Delta => State.Delta;
    public static float Now => (float)State.Game;
    public static float RealNow => (float)State.Real;
    public static float PhysicsNow => State.Steps * Step;
    public static float SinceSceneLoad => (float)(State.Game - State.SceneLoadedAt);
    public static int Frame => State.Frame;

    private static GameClock State => Runtime.Current.Clock;

    public static float DeltaOf(Clock clock) => clock == Clock.Game ? Delta : RealDelta;
}
