namespace Ombrelix.Harness;

/// <summary>The machine that a <see cref="TestGame"/> runs on.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>A Wednesday morning outside every season.</summary>
    public DateTimeOffset Now { get; init; } = new(2026, 3, 4, 9, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>The data folder; an empty one in memory when none is given.</summary>
    public IFileStore? Files { get; init; }

    /// <summary>The player, the cloud and the links; when none are given, a cloud in memory that no other game shares.</summary>
    public ServiceSettings? Services { get; init; }

    public ContentSource Content { get; init; } = Ombrelix.Scenes.Content.Shipped;

    public bool IsDebugBuild { get; init; }

    /// <summary>Whether the start scene builds the lair on another thread, as the window has it.</summary>
    public bool BuildsAhead { get; init; }

    /// <summary>
    /// Whether the camera glides into place each time the lair is built, as in the window. Otherwise it is put where it
    /// is going before the lair's first frame, with no time passing, so that a test begins on a board at rest.
    /// </summary>
    public bool GlidesIn { get; init; }

    /// <summary>When set, logged errors are only collected. Otherwise the first one fails the run.</summary>
    public bool AllowErrors { get; init; }
}
