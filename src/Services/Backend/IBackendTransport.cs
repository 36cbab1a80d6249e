namespace Services.Backend;

/// <summary>Carries one call's JSON to a backend and its JSON answer back.</summary>
internal interface IBackendTransport : IDisposable
{
    /// <summary>Returns at once. The task faults when the backend could not be reached.</summary>
    Task<string> PostAsync(string call, string body, string? sessionTicket);
}
