namespace Ombrelix.Engine.Graphics;

/// <summary>Ways to move a still picture. They can be combined.</summary>
[Flags]
public enum Motion
{
    None = 0,

    /// <summary>Floats up and down.</summary>
    Bob = 1,

    /// <summary>Breathes, with its feet on the ground.</summary>
    Squash = 2,

    Shake = 4,

    /// <summary>Starts white and fades back.</summary>
    Flash = 8,

    /// <summary>Rocks from side to side on its feet.</summary>
    Sway = 16,

    Hop = 32,

    Spin = 64,

    /// <summary>Swells and shrinks about its centre.</summary>
    Pulse = 128,

    /// <summary>Grows from small while it fades away, for one-off effects.</summary>
    Burst = 256,

    /// <summary>Pops up and floats away, for one-off effects.</summary>
    Rise = 512,
}
