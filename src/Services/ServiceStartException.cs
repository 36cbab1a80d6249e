namespace Services;

/// <summary>Why the services could not be opened, so that the host can say it in the game's own words.</summary>
public enum StartProblem
{
    /// <summary>One of the game's own files, installed beside it, is missing or malformed.</summary>
    GameFileUnreadable,

    /// <summary>Another running copy of the game holds the data folder.</summary>
    FolderInUse,

    /// <summary>The data folder cannot be made or written to, for a reason other than space.</summary>
    FolderUnwritable,

    /// <summary>The disk that holds the data folder has no room left.</summary>
    DiskFull,

    SaveDamaged,
    SaveFromNewerGame,
    BadTitleId,
    BadDeviceId,
}

/// <summary>
/// The services cannot be opened. The message names the file at fault for the terminal; <see cref="Place"/> is that
/// file or folder, for the host's own words.
/// </summary>
public sealed class ServiceStartException(StartProblem problem, string place, string message, Exception? cause = null)
    : Exception(message, cause)
{
    public StartProblem Problem { get; } = problem;

    public string Place { get; } = place;
}
