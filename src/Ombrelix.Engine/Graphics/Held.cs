namespace Ombrelix.Engine.Graphics;

/// <summary>
/// Native memory that frames draw, which the garbage collector neither sees nor hurries for, and so is counted in holds
/// and freed when the last is let go: its maker holds it while it keeps it, and each list of calls that draws it holds
/// it until the list is begun again, since the frame on the screen may be drawn again. A hold may only be taken while
/// another is known to be held.
/// </summary>
abstract class Held
{
    int holds = 1;

    public void Hold() => Interlocked.Increment(ref holds);

    public void Release()
    {
        if (Interlocked.Decrement(ref holds) == 0)
            Free();
    }

    protected abstract void Free();
}
