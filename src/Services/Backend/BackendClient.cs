using Newtonsoft.Json;
using Services.Backend.Calls;

namespace Services.Backend;

/// <summary>The typed face of the backend. Each request gets exactly one callback, from the <see cref="AnswerQueue"/>.</summary>
public sealed class BackendClient
{
    private readonly IBackendTransport _transport;
    private readonly ServiceLine _line;
    private readonly string? _hostedTitleId;
    private string? _sessionTicket;

    internal BackendClient(IBackendTransport transport, ServiceLine line, string? hostedTitleId)
    {
        _transport = transport;
        _line = line;
        _hostedTitleId = hostedTitleId;
        line.Disconnected += ForgetAllCredentials;
    }

    /// <summary>Sent with each login. A hosted title chosen at launch holds over the one the game sets.</summary>
    public string TitleId
    {
        get => _hostedTitleId ?? field;
        set;
    } = "";

    public void ForgetAllCredentials() => _sessionTicket = null;

    public PendingAnswer Send<TResult>(IBackendRequest<TResult> request, Action<TResult> onResult, Action<PlayFabError> onError)
        where TResult : class
    {
        var call = request.GetType().Name[..^"Request".Length];
        var body = Json.Write(request is LoginRequest login ? login with { TitleId = TitleId } : request);
        var fault = _line.Faults.Start(call);
        var exchange = ExchangeAsync<TResult>(call, body, fault);
        return _line.Answers.Post(Deliver, _line.Faults.Latency, exchange);

        void Deliver()
        {
            var (result, error) = exchange.GetAwaiter().GetResult();
            if (result is null)
            {
                onError(error!);
                return;
            }

            if (result is LoginResult signedIn)
            {
                _sessionTicket = signedIn.SessionTicket;
            }

            onResult(result);
        }
    }

    /// <summary>The awaitable form of <see cref="Send"/>: exactly one of the two values is set.</summary>
    public Task<(TResult? Result, PlayFabError? Error)> SendAsync<TResult>(IBackendRequest<TResult> request)
        where TResult : class
    {
        var answer = new TaskCompletionSource<(TResult?, PlayFabError?)>();
        Send(request, result => answer.SetResult((result, null)), error => answer.SetResult((null, error)));
        return answer.Task;
    }

    private async Task<(TResult?, PlayFabError?)> ExchangeAsync<TResult>(string call, string body, Fault fault)
        where TResult : class
    {
        try
        {
            var text = fault == Fault.Refused ? "" : await _transport.PostAsync(call, body, _sessionTicket).ConfigureAwait(false);
            if (fault != Fault.None)
            {
                return Unavailable("The service cannot be reached.");
            }

            var answer = Json.Read<Envelope>(text);
            return answer.ToError(call) is { } error ? (null, error) : (Json.Read<TResult>(answer.Data), null);
        }
        catch (JsonException)
        {
            // The reader's own message may quote the answer, and a login's answer holds the ticket.
            return Unavailable("The service's answer could not be read.");
        }
        catch (OperationCanceledException)
        {
            return Unavailable("The service did not answer in time.");
        }
        catch (Exception exception)
        {
            return Unavailable(exception.Message);
        }

        // Given the status that the service itself answers with when it is down.
        (TResult?, PlayFabError?) Unavailable(string message) =>
            (null, Envelope.Failure(PlayFabErrorCode.ServiceUnavailable, message).ToError(call));
    }
}
