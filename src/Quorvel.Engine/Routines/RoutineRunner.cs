/*
 * Holds the started routines of all components in one list, in starting order. Start runs a
 * routine to its first wait, Resume advances those due in the given phase, and StopAll only marks,
 * so it may be called while Resume is walking the list.
 */
namespace Quorvel.Engine;

internal sealed class RoutineRunner
{
    private readonly List<RunningRoutine> routines = [];

    public RunningRoutine Start(Component owner, Routine steps)
    {
        var routine = new RunningRoutine(owner, steps);
        if (!owner.Object.IsActive)
        {
            routine.Stop();
            Log.Warning($"{owner.GetType().Name} cannot start a routine: {owner.Object.Path} is not active");
            return routine;
        }
        routines.Add(routine);
        // Added to the list first, so that StopAll from inside the routine's first stretch finds
        // it.
        routine.Advance(Runtime.Current.Clock);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
            if (routine.Owner == owner)
                routine.Stop();
    }

    public void Resume(RoutinePhase phase)
    {
        var clock = Runtime.Current.Clock;
        // Routines started during this pass lie beyond the fixed count; they have already had
        // their first stretch.
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].IsDue(phase, clock))
                routines[i].Advance(clock);

        if (phase == RoutinePhase.EndOfFrame)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
