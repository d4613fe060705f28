/*
 * Binds a set of clips to an object's tree once it is built, and moves them on with each Tick.
 * OnBuilt fills the states and channels, OnEnable adds the component to the runtime's motion, and
 * Tick hands the time step to the subclass's Advance.
 */
namespace Quorvel.Engine;

/// <summary>A component that plays a set of clips on its object's tree.</summary>
public abstract class Animated : Component
{
    public ClipSet? Clips { get; set; }

    internal bool IsListed { get; set; }
    private protected ClipState[] States { get; private set; } = [];
    private protected Channel[] Channels { get; private set; } = [];

    /// <summary>The clip of that name; an error when there is none.</summary>
    public ClipState this[string name] =>
        Find(name) ?? throw new ContentException(Object.Origin, $"'{Object.Name}' has no clip '{name}'");

    public ClipState? Find(string name)
    {
        foreach (var state in States)
            if (state.Name == name)
                return state;
        return null;
    }

    protected override void OnBuilt()
    {
        // Without clips the arrays stay empty, so Find returns null and Tick does nothing.
        if (Clips is null)
            return;

        var binder = new ClipBinder(Object, Clips.Content);
        // The spread binds each clip at once, before the channels are taken from the same binder.
        States = [.. Clips.Clips.Select(binder.Bind)];
        Channels = binder.Channels;
    }

    protected override void OnEnable() => Runtime.Current.Motion.Add(this);

    internal void Tick()
    {
        try
        {
            // Advance can count on at least one state; Animator falls back on the first.
            if (States.Length > 0)
                Advance(Time.Delta);
        }
        catch (Exception exception)
        {
            // A fault is logged here, so it does not reach the caller of Tick.
            Log.Fault(this, exception);
        }
    }

    private protected abstract void Advance(float seconds);
}
