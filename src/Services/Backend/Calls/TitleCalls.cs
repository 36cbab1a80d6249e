/*
 * Holds the calls about the title as a whole: the server's time, the title data and running a
 * server function.
 */
using Newtonsoft.Json.Linq;

namespace Services.Backend.Calls;

public sealed record GetTimeRequest : IBackendRequest<GetTimeResult>;

public sealed record GetTimeResult(DateTime Time);

public sealed record GetTitleDataRequest : IBackendRequest<GetTitleDataResult>;

public sealed record GetTitleDataResult(Dictionary<string, string>? Data);

public sealed record ExecuteCloudScriptRequest(string FunctionName, JToken? FunctionParameter = null)
    : IBackendRequest<ExecuteCloudScriptResult>;

/// <param name="FunctionResult">What the function returned.</param>
/// <param name="Error">Set when the function itself crashed.</param>
public sealed record ExecuteCloudScriptResult(JToken? FunctionResult, ScriptError? Error = null);

/// <summary>
/// Travels inside a result, so the client hands it to the result callback and not to the error
/// callback.
/// </summary>
public sealed record ScriptError(string? Error, string? Message);
