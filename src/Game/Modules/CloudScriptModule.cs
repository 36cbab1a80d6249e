using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Services.Backend.Calls;

namespace Modules;

public sealed class CloudScriptModule : ServerFunctionModule
{
    protected override void Call<TResponse>(
        string functionName, object? parameter, string noResult, Action<TResponse>? onSuccess, Action<string>? onFailure) =>
        Backend.Send(
            new ExecuteCloudScriptRequest(functionName, parameter is null ? null : GameJson.ToToken(parameter)),
            result =>
            {
                if (Parse<TResponse>(result.FunctionResult) is { } response)
                {
                    onSuccess?.Invoke(response);
                }
                else
                {
                    onFailure?.Invoke(noResult);
                }
            },
            error => onFailure?.Invoke(error.Report));

    private static TResponse? Parse<TResponse>(JToken? functionResult)
        where TResponse : class
    {
        try
        {
            return functionResult is null ? null : GameJson.FromToken<TResponse>(functionResult);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
