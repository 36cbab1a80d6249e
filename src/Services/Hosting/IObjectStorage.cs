namespace Services.Hosting;

/// <summary>Files kept under keys, away from the game. A call that fails gives a faulted task.</summary>
public interface IObjectStorage
{
    Task<byte[]> GetAsync(string key);

    /// <returns>The service's answer, for the log.</returns>
    Task<string> PutAsync(string key, byte[] contents, string contentType);
}
