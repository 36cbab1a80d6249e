namespace Services.Storage;

/// <summary>Keeps a second copy of the game off a data folder. The system frees the lock when the process dies.</summary>
internal static class DataFolderLock
{
    public static IDisposable Take(string folder)
    {
        var path = Path.Combine(folder, "game.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(path))
        {
            throw new ServiceStartException(
                $"Another copy of the game is using the data folder '{folder}'. Close that one first.", exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new ServiceStartException($"The data folder '{folder}' cannot be used: {exception.Message}", exception);
        }
    }
}
