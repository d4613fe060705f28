/*
 * Holds tweens in one list, from Start or Aim until Advance finds them over. Setting IsOver only
 * marks a tween: Advance alone takes it from the list, releases it and puts it on the spare stack,
 * from which Start takes it again. So whoever gets a tween from Start must not hold it past its
 * end, as it may then drive another object.
 */
namespace Quorvel.Engine;

/// <summary>Keeps the running tweens, and reuses finished ones so that starting one allocates nothing.</summary>
internal sealed class TweenRunner
{
    private readonly List<RunningTween> running = [];
    private readonly Stack<RunningTween> spare = [];

    public RunningTween Start(SceneObject owner, TweenKind kind, Vector4 target, in TweenOptions options)
    {
        var tween = spare.Count > 0 ? spare.Pop() : new RunningTween();
        tween.Reset(owner, kind, target, options);
        running.Add(tween);
        return tween;
    }

    /// <summary>Starts a tween in place of any that drives the same thing elsewhere.</summary>
    public void Aim(SceneObject owner, TweenKind kind, Vector4 target, in TweenOptions options)
    {
        // Rivals are only marked here, and Start follows the loop, since a list may not grow under
        // foreach. On a match the running tween keeps its own options and the new ones are
        // dropped.
        foreach (var other in running)
        {
            if (other.IsOver || other.Owner != owner || Driven(other.Kind) != Driven(kind))
                continue;
            if (other.Kind == kind && other.Target == target)
                return;
            other.IsOver = true;
        }
        Start(owner, kind, target, options);
    }

    public void ForEach(SceneObject owner, Action<RunningTween> action)
    {
        foreach (var tween in running)
        {
            if (!tween.IsOver && tween.Owner == owner)
                action(tween);
        }
    }

    public void Advance()
    {
        // Tweens started by a callback wait for the next frame.
        for (int i = 0, count = running.Count; i < count; i++)
            AdvanceGuarded(running[i]);

        // Closes the gaps in place and keeps the order: of A, B (over) and C, C moves to index 1,
        // kept ends at 2 and the tail is cut.
        int kept = 0;
        for (int i = 0; i < running.Count; i++)
            if (running[i].IsOver)
                spare.Push(running[i].Release());
            else
                running[kept++] = running[i];
        running.RemoveRange(kept, running.Count - kept);
    }

    private static void AdvanceGuarded(RunningTween tween)
    {
        try
        {
            tween.Advance();
        }
        catch (Exception exception)
        {
            // Ends the failing tween alone, so the others still advance this frame.
            tween.IsOver = true;
            Log.Error($"A tween on {tween.Owner.Path} failed: {exception}");
        }
    }

    private static TweenKind Driven(TweenKind kind) =>
        kind switch
        {
            TweenKind.MoveLocal => TweenKind.Move,
            TweenKind.Shake => TweenKind.Rotate,
            _ => kind,
        };
}
