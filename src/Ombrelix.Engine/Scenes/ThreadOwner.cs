namespace Ombrelix.Engine.Scenes;

/// <summary>
/// The one thread that may run a stage or a scene: the one that made it, until another takes it over by name. A scene
/// built ahead is taken over by the thread that builds it, and then by the stage's when it is taken up. Only a stage
/// whose platform asks for the check (a Debug build, and the tests) looks at the thread; otherwise a check answers at
/// once.
/// </summary>
/// <remarks>
/// Nothing is ever claimed by merely calling: a thing left to whoever called first would belong to whichever thread
/// got there first, the wrong one as well as the right one. The owner is held as the thread itself, not its number: a
/// number is given again to a thread started after its owner has ended, which would pass the check.
/// </remarks>
sealed class ThreadOwner(bool checks, string what)
{
    Thread thread = Thread.CurrentThread;

    public void Claim() => Volatile.Write(ref thread, Thread.CurrentThread);

    /// <summary>Fails when the caller is another thread than the owner's.</summary>
    public void Check()
    {
        if (!checks)
            return;
        var (caller, owner) = (Thread.CurrentThread, Volatile.Read(ref thread));
        if (owner != caller)
        {
            throw new InvalidOperationException(
                $"{what} runs on thread {owner.ManagedThreadId} only, and was called from thread {caller.ManagedThreadId}.");
        }
    }
}
