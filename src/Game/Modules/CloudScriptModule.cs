/*
 * Calls server functions by name through the backend's CloudScript request. Call registers the
 * pending request with UnansweredCalls, and its reply is parsed into the response type and handed
 * to Answer, which picks the callback.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Services.Backend.Calls;

namespace Modules;

public sealed class CloudScriptModule : ServerFunctionModule
{
    protected override void Call<TResponse>(
        string functionName, object? parameter, string noResult, Action<TResponse>? onSuccess, Action<string>? onFailure)
    {
        UnansweredCalls.Current.Add(Backend.Send(
            new ExecuteCloudScriptRequest(functionName, parameter is null ? null : GameJson.ToToken(parameter)),
            result => Answer(Parse<TResponse>(result.FunctionResult), noResult),
            error => Answer(null, error.Report)));

        // A null response means failure: the text is noResult when the server replied without a
        // usable result, and the error's report when the request itself failed.
        void Answer(TResponse? response, string failure)
        {
            if (response is null)
            {
                onFailure?.Invoke(failure);
            }
            else
            {
                onSuccess?.Invoke(response);
            }
        }
    }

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
