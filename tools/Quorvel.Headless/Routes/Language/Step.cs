namespace Quorvel.Tools;

/// <summary>One line of a route, ready to be played.</summary>
internal sealed record Step(Action<Pilot> Play)
{
    public string Place { get; init; } = "";
    public string Text { get; init; } = "";

    /// <summary>The step before this one may end in the player's death.</summary>
    public bool ExpectsDeath { get; init; }

    /// <summary>The colours that the step turns the wheel to: one for <c>colour</c>, one for each clause of a move.</summary>
    public IReadOnlyList<ZovColorNames> ColourChanges { get; init; } = [];
}
