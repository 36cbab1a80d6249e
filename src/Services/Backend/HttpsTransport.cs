using System.Text;

namespace Services.Backend;

/// <summary>Posts the calls to a hosted title.</summary>
internal sealed class HttpsTransport(Uri root, TimeSpan timeout) : IBackendTransport
{
    private const int MaxAnswerBytes = 32 << 20;

    // A redirect would carry the ticket to another host.
    private readonly HttpClient _http = new(new SocketsHttpHandler { AllowAutoRedirect = false, ConnectTimeout = timeout })
    {
        BaseAddress = root,
        Timeout = timeout,
        MaxResponseContentBufferSize = MaxAnswerBytes,
    };

    public static HttpsTransport ForTitle(string titleId)
    {
        Check(titleId);
        return new HttpsTransport(new Uri($"https://{titleId}.playfabapi.com/"), TimeSpan.FromSeconds(20));
    }

    /// <summary>The id becomes part of a host name, so it is checked before anything is opened or made.</summary>
    public static void Check(string titleId)
    {
        if (titleId.Length is 0 or >= 64 || !titleId.All(char.IsAsciiLetterOrDigit))
        {
            throw new ServiceStartException(
                StartProblem.BadTitleId, titleId, $"'{titleId}' is not a title id: it may hold only letters and digits.");
        }
    }

    public async Task<string> PostAsync(string call, string body, string? sessionTicket)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, $"Client/{call}");
        request.Content = new StringContent(body, Encoding.UTF8, "application/json");
        if (sessionTicket is not null)
        {
            request.Headers.TryAddWithoutValidation("X-Authorization", sessionTicket);
        }

        // A refusal comes with an error status and a JSON body, so the status is left to the reader of the body.
        using var response = await _http.SendAsync(request).ConfigureAwait(false);
        return await response.Content.ReadAsStringAsync().ConfigureAwait(false);
    }

    public void Dispose() => _http.Dispose();
}
