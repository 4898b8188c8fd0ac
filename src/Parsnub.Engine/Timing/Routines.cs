/*
 * Start runs a new body to its first wait at once, and the two resume passes carry it on from
 * there. Stopped routines stay listed until the end-of-frame pass is over, so indexes hold while a
 * pass runs.
 */
namespace Parsnub.Engine;

/// <summary>Every running routine, resumed in the order in which they were started.</summary>
static class Routines
{
    static readonly List<Routine> running = [];

    public static void Reset() => running.Clear();

    public static Routine Start(Component owner, IEnumerator<Wait> body)
    {
        var routine = new Routine(owner, body);
        if (!owner.Exists() || !owner.Object.IsActiveInScene)
        {
            routine.Stop();
            return routine;
        }
        owner.HasStartedRoutines = true;
        // Listed before its first step, so that a StopAll from inside the body reaches it.
        running.Add(routine);
        routine.Advance();
        return routine;
    }

    public static void StopAll(Component owner)
    {
        if (!owner.HasStartedRoutines)
            return;
        foreach (var routine in running)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void Resume() => ResumeDue(atEndOfFrame: false);

    public static void ResumeAtEndOfFrame()
    {
        ResumeDue(atEndOfFrame: true);
        running.RemoveAll(static routine => !routine.IsRunning);
    }

    static void ResumeDue(bool atEndOfFrame)
    {
        // A body may start routines and lengthen the list; the count taken beforehand leaves those
        // to a later pass.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].ResumeIfDue(atEndOfFrame);
    }
}
