using Microsoft.Data.Sqlite;

namespace Services.Storage;

internal static class DiskSpace
{
    // ENOSPC on Linux; ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL on Windows.
    private static readonly int[] FullDiskCodes = [28, unchecked((int)0x80070027), unchecked((int)0x80070070)];

    // SQLITE_FULL, and the shared-memory file failing to grow, which is how a nearly full folder first shows itself.
    private const int SqliteFull = 13;
    private const int SqliteShmSize = 4874;
    private const int SqliteShmMap = 5386;

    /// <summary>The disk is full, whichever layer noticed it.</summary>
    public static bool IsFull(Exception? exception) => exception switch
    {
        null => false,
        SqliteException sqlite => sqlite.SqliteErrorCode == SqliteFull
            || sqlite.SqliteExtendedErrorCode is SqliteShmSize or SqliteShmMap || IsFull(sqlite.InnerException),
        IOException io => FullDiskCodes.Contains(io.HResult) || IsFull(io.InnerException),
        _ => IsFull(exception.InnerException),
    };
}
