namespace Ombrelix.Engine.Timing;

/// <summary>Resumes a scene's routines when their waits are over.</summary>
sealed class RoutineRunner(Scene scene)
{
    // Frame lengths are single precision, so sixty of them can fall just short of a second.
    const double Tolerance = 1e-5;

    readonly List<Routine> routines = [];
    long endOfFramePass;

    // While a timed step runs, the moment it was due. Waits count from there, even those of a routine that it
    // starts, so that no overshoot is lost.
    double? dueTime;

    public Routine Start(Node owner, IEnumerable<Wait> steps)
    {
        scene.Owner.Check();
        var routine = new Routine(owner, steps);
        Step(routine);
        if (routine.IsRunning)
            routines.Add(routine);
        return routine;
    }

    public void RunDue()
    {
        for (var i = 0; i < routines.Count; i++)
        {
            var routine = routines[i];
            while (IsDue(routine) && CanGoOn(routine))
            {
                dueTime = routine.Wait.Duration > 0 ? routine.WakeTime : null;
                Step(routine);
            }
        }
        dueTime = null;
    }

    public void RunEndOfFrame()
    {
        endOfFramePass++;
        for (var i = 0; i < routines.Count; i++)
        {
            var routine = routines[i];
            if (routine.Wait.IsEndOfFrame && routine.LastPass < endOfFramePass && CanGoOn(routine))
                Step(routine);
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    static bool CanGoOn(Routine routine) => routine.IsRunning && !routine.IsOrphaned;

    bool IsDue(Routine routine) => routine.Wait switch
    {
        { IsEndOfFrame: true } => false,
        { Duration: > 0 } => routine.WakeTime <= scene.Time + Tolerance,
        _ => routine.LastPass < scene.Frame,
    };

    void Step(Routine routine)
    {
        if (!scene.Guard(routine, static routine => routine.Step()))
            routine.Stop();
        routine.WakeTime = (dueTime ?? scene.Time) + routine.Wait.Duration;
        routine.LastPass = routine.Wait.IsEndOfFrame ? endOfFramePass : scene.Frame;
    }
}
