/*
 * Holds the values and triggers that the clips' cues are tested against. Bools are stored as 1 or
 * 0 among the floats, so either kind of getter can read them; triggers wait in a set that Choose
 * empties each frame.
 */
namespace Quorvel.Engine;

public sealed partial class Animator
{
    private readonly Dictionary<string, float> parameters = [];
    private readonly HashSet<string> triggers = [];

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => parameters[name] = value;

    /// <summary>
    /// A parameter that was never set reads as 0, and so as false.
    /// </summary>
    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    /// <summary>Counts at the animator's next frame, and is dropped if no clip answers it.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    /// <summary>
    /// An empty list holds, so a cue with no conditions needs only its trigger.
    /// </summary>
    private bool AllHold(Condition[] conditions)
    {
        foreach (var condition in conditions)
            if (!condition.HoldsFor(GetFloat(condition.Parameter)))
                return false;
        return true;
    }

    /// <summary>
    /// A waiting trigger of the same name counts as well as the condition itself. An empty list
    /// gives false.
    /// </summary>
    private bool AnyHolds(Condition[] conditions)
    {
        foreach (var condition in conditions)
            if (triggers.Contains(condition.Parameter) || condition.HoldsFor(GetFloat(condition.Parameter)))
                return true;
        return false;
    }
}
