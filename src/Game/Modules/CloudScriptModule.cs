using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Services;
using Services.Backend.Calls;

namespace Modules;

public sealed class CloudScriptModule : ServerFunctionModule
{
    private readonly List<PendingAnswer> _unanswered = [];

    /// <summary>
    /// Blocks for the calls that are under way, because no frame may follow. The backend takes a payment whether or not its
    /// answer is heard, and only the answer hands over the goods.
    /// </summary>
    internal void AwaitAnswers(TimeSpan limit)
    {
        foreach (var call in _unanswered.ToList())
        {
            Log.Guard(() => Outside.Answers.TryDeliverNow(call, ref limit));
        }
    }

    protected override void Call<TResponse>(
        string functionName, object? parameter, string noResult, Action<TResponse>? onSuccess, Action<string>? onFailure)
    {
        PendingAnswer call = null!;
        call = Backend.Send(
            new ExecuteCloudScriptRequest(functionName, parameter is null ? null : GameJson.ToToken(parameter)),
            result => Answer(Parse<TResponse>(result.FunctionResult), noResult),
            error => Answer(null, error.Report));
        _unanswered.Add(call);

        void Answer(TResponse? response, string failure)
        {
            _unanswered.Remove(call);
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
