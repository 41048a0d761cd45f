/*
 * Keeps started routines in one list that Runtime.Step goes through at each fixed step, after the
 * frame calls and at the frame's end. Start runs a routine to its first real wait; Resume polls it
 * from then on. Stopping only marks a routine, and the sweep ending Resume closes and drops it.
 */
namespace MoltriZevrin.Engine.Routines;

/// <summary>Resumes the waiting routines, in the order they were started.</summary>
internal static class RoutineRunner
{
    private static readonly List<Routine> Routines = [];

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Owner.IsActiveInScene)
        {
            // Already ended, so a routine that waits for this handle goes on at once.
            routine.Stop();
            Log.Warning($"{owner.Owner.Path}: {owner.GetType().Name} cannot start a routine while its object is inactive");
            return routine;
        }

        // Listed before it runs, so that StopAll finds it even when called from its first steps.
        Routines.Add(routine);
        routine.Run(resuming: false);
        return routine;
    }

    public static void StopAll(Component owner)
    {
        foreach (Routine routine in Routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void Resume(WaitKind phase)
    {
        // Routines started on the way are appended, and have had their turn.
        for (int i = 0, count = Routines.Count; i < count; i++)
        {
            if (Routines[i].IsRunning)
                Routines[i].Poll(phase);
        }

        // Removing inside the loop above would shift the indexes and skip routines.
        Routines.RemoveAll(routine =>
        {
            if (routine.IsRunning)
                return false;
            routine.Close();
            return true;
        });
    }

    public static void Reset() => Routines.Clear();
}
