using Services.Backend;
using Services.Notifications;

namespace Services;

public sealed record ServiceOptions
{
    /// <summary>Holds backend.db; it is made when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Holds the JSON an operator edits: title data, catalog, stores and campaigns.</summary>
    public string SeedFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets", "backend");

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>A clock of its own for the embedded backend, to play a device whose clock is wrong.</summary>
    public TimeProvider? ServerTime { get; init; }

    /// <summary>
    /// For runs without a player: the pump waits for worker threads, commits are not flushed to the disk, and nothing
    /// is shown on the desktop.
    /// </summary>
    public bool IsHeadless { get; init; }

    /// <summary>Sets "ALLOW_CHEATS" on the local account that signs in; the account keeps it, as a hosted one would.</summary>
    public bool AllowCheats { get; init; }

    /// <summary>The title's own server functions, which the embedded backend runs beside its built-in ones.</summary>
    public IReadOnlyList<IServerScript> Scripts { get; init; } = [];

    /// <summary>A hosted title to reach over HTTPS in place of the embedded backend.</summary>
    public string? TitleId { get; init; }

    /// <summary>An S3 bucket for hosted content, in place of a local folder.</summary>
    public string? HostingBucket { get; init; }

    /// <summary>Stands in for the stored device identifier, to play a second device against the same backend.</summary>
    public string? DeviceId { get; init; }

    /// <summary>Shows notifications in place of the desktop's notifier.</summary>
    public INotifier? Notifier { get; init; }
}
