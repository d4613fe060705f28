namespace Quorvel.Engine;

/// <summary>
/// A timed blend for routines. It gives elapsed / duration, from 0 up to but not including 1, and adds a frame's
/// time at each turn: <c>foreach (float t in Blend.Over(0.5f)) { ...; yield return Wait.Frame; }</c>
/// </summary>
public struct Blend
{
    private float duration;
    private float elapsed;
    private bool begun;
    private Clock clock;
    private Func<bool>? isHeld;

    public readonly float Current => elapsed / duration;

    /// <param name="isHeld">Frames in which this is true do not count.</param>
    public static Blend Over(float seconds, Clock clock = Clock.Game, Func<bool>? isHeld = null) =>
        new()
        {
            duration = seconds,
            clock = clock,
            isHeld = isHeld,
        };

    public readonly Blend GetEnumerator() => this;

    public bool MoveNext()
    {
        if (begun && isHeld?.Invoke() != true)
            elapsed += Time.DeltaOf(clock);
        begun = true;
        return elapsed < duration;
    }
}
