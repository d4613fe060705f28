/*
 * Runs the tweens first and then ticks each listed component that is running, dropping the stopped
 * ones afterwards.
 */
namespace Quorvel.Engine;

/// <summary>Advances a run's tweens, clip players and animators, once a frame.</summary>
internal sealed class Motion
{
    private readonly List<Animated> animated = [];

    public TweenRunner Tweens { get; } = new();

    public void Add(Animated component)
    {
        if (!component.IsListed)
            animated.Add(component);
        component.IsListed = true;
    }

    public void Advance()
    {
        Tweens.Advance();
        // An index loop lets a tick add components; they run in this same pass.
        for (int i = 0; i < animated.Count; i++)
            if (animated[i].IsRunning)
                animated[i].Tick();
        // Clearing the flag lets a dropped component be added again.
        animated.RemoveAll(static component => !(component.IsListed = component.IsRunning));
    }
}
