namespace Ombrelix.Engine.Graphics;

/// <summary>
/// Commands kept from one frame to be drawn again in later ones, holding what they draw until let go; with the places
/// among them of the last cover and veil, as a <see cref="DrawList"/> notes them.
/// </summary>
sealed record HeldRun(DrawCommand[] Commands, int Cover, int Veil)
{
    public void Release()
    {
        foreach (ref readonly var command in Commands.AsSpan())
            (command.Subject as Held)?.Release();
    }
}
