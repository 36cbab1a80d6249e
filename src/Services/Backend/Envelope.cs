/*
 * Wraps a backend answer and reads it back. Success and Failure build the envelope for a result or
 * a refusal, and ToError turns a received one into an error, or null when it succeeded.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Services.Backend;

/// <summary>The wrapping of every answer: either data, or an error with its code and message.</summary>
[JsonObject(NamingStrategyType = typeof(CamelCaseNamingStrategy))]
internal sealed record Envelope(int Code, string Status)
{
    public JToken? Data { get; init; }
    public string? Error { get; init; }
    public PlayFabErrorCode? ErrorCode { get; init; }
    public string? ErrorMessage { get; init; }
    public Dictionary<string, string[]>? ErrorDetails { get; init; }

    public static Envelope Success(object data) => new(200, "OK") { Data = Json.ToToken(data) };

    /// <summary>
    /// The code decides the status: NotAuthenticated gives 401, ServiceUnavailable 503, and the
    /// rest 400.
    /// </summary>
    public static Envelope Failure(PlayFabErrorCode code, string message)
    {
        var (httpCode, status) = code switch
        {
            PlayFabErrorCode.NotAuthenticated => (401, "Unauthorized"),
            PlayFabErrorCode.ServiceUnavailable => (503, "ServiceUnavailable"),
            _ => (400, "BadRequest"),
        };
        return new Envelope(httpCode, status) { Error = code.ToString(), ErrorCode = code, ErrorMessage = message };
    }

    /// <summary>
    /// Success needs both code 200 and no error code. An envelope of 502 and "BadGateway" without
    /// error fields becomes Unknown with the message "502 BadGateway".
    /// </summary>
    public PlayFabError? ToError(string call) => Code == 200 && ErrorCode is null
        ? null
        : new PlayFabError(call, ErrorCode ?? PlayFabErrorCode.Unknown, ErrorMessage ?? $"{Code} {Status}", ErrorDetails)
        {
            HttpCode = Code,
            HttpStatus = Status,
        };
}
