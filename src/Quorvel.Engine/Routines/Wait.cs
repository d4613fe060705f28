namespace Quorvel.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;
    public static Wait EndOfFrame => new() { Phase = RoutinePhase.EndOfFrame };

    internal RoutinePhase Phase { get; private init; }
    internal Clock Clock { get; private init; }
    internal float Duration { get; private init; }
    internal RunningRoutine? Other { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, Clock = Clock.Real };

    /// <summary>Waits until another routine has ended.</summary>
    public static Wait For(RunningRoutine other) => new() { Other = other };
}
