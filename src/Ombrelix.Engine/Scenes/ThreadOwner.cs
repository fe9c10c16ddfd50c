namespace Ombrelix.Engine.Scenes;

/// <summary>
/// The one thread that may run a stage or a scene. The first to call claims it; a scene built ahead is claimed by the
/// thread that builds it, and then by the stage's when it is taken up. Only a stage whose platform asks for the check
/// (a Debug build, and the tests) looks at the thread; otherwise a check answers at once.
/// </summary>
sealed class ThreadOwner(bool checks, string what)
{
    const int Nobody = 0;

    int thread = Nobody;

    public int Thread => Volatile.Read(ref thread);

    public void Claim() => Volatile.Write(ref thread, Environment.CurrentManagedThreadId);

    /// <summary>Leaves it to the next caller, as a thing made on one thread and run on another must.</summary>
    public void Leave() => Volatile.Write(ref thread, Nobody);

    /// <summary>Fails when the caller is another thread than the owner's.</summary>
    public void Check()
    {
        if (!checks)
            return;
        var caller = Environment.CurrentManagedThreadId;
        var owner = Interlocked.CompareExchange(ref thread, caller, Nobody);
        if (owner != Nobody && owner != caller)
            throw new InvalidOperationException($"{what} runs on thread {owner} only, and was called from thread {caller}.");
    }
}
