namespace Services.Storage;

/// <summary>Keeps a second copy of the game off a data folder. The system frees the lock when the process dies.</summary>
internal static class DataFolderLock
{
    // A read-only folder or disk also refuses the open, with a lock file present; only the lock's own error means that
    // someone holds it. EWOULDBLOCK on Linux and on macOS; a sharing or lock violation on Windows.
    private static readonly int[] HeldCodes = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    public static IDisposable Take(string folder)
    {
        var path = Path.Combine(folder, "game.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            throw new ServiceStartException(
                StartProblem.FolderInUse,
                folder,
                $"Another copy of the game is using the data folder '{folder}'. Close that one first.",
                exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            var problem = DiskSpace.IsFull(exception) ? StartProblem.DiskFull : StartProblem.FolderUnwritable;
            throw new ServiceStartException(
                problem, folder, $"The data folder '{folder}' cannot be used: {exception.Message}", exception);
        }
    }

    private static bool IsHeldElsewhere(IOException exception) => HeldCodes.Contains(exception.HResult);
}
