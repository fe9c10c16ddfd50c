namespace Ombrelix.Engine.Timing;

/// <summary>A running iterator. It ends with its steps, when stopped, or when its node is deactivated or destroyed.</summary>
public sealed class Routine
{
    readonly Node owner;
    readonly IEnumerator<Wait> steps;
    readonly int epoch;
    bool ended;

    internal Routine(Node owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        epoch = owner.RoutineEpoch;
    }

    public bool IsRunning => !ended && epoch == owner.RoutineEpoch && owner.IsActiveInScene;

    internal Wait Wait => steps.Current;

    internal double WakeTime { get; set; }

    /// <summary>The pass of the runner in which the routine last ran.</summary>
    internal long LastPass { get; set; }

    internal bool IsOrphaned => owner.IsGoing;

    public void Stop() => ended = true;

    internal void Step()
    {
        if (!steps.MoveNext())
            Stop();
    }
}
