namespace Quorvel.Tools;

/// <summary>Something a route can expect or wait for.</summary>
/// <param name="Holds">Asked once in each tick of a wait.</param>
internal sealed record Condition(Func<bool> Holds)
{
    /// <summary>What is the case instead, where the general report would not show it.</summary>
    public Func<string> Instead { get; init; } = () => "";

    public bool IsDeath { get; init; }

    /// <summary>Means nothing in a run that leaves the colours out.</summary>
    public bool IsAboutColour { get; init; }

    public Condition Negated() => this with { Holds = () => !Holds(), IsDeath = false };

    // Both sides are always asked, because some watch for a change from one tick to the next.
    public Condition And(Condition other) =>
        new(() => Holds() & other.Holds())
        {
            Instead = () => Instead() + other.Instead(),
            IsDeath = IsDeath || other.IsDeath,
            IsAboutColour = IsAboutColour || other.IsAboutColour,
        };
}
