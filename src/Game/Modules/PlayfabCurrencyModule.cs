using Services.Backend.Calls;

namespace Modules;

public sealed class PlayfabCurrencyModule : CurrencyModule
{
    public override void Enter(ModuleManager manager)
    {
        base.Enter(manager);
        RetrieveCurrencies(manager.ReportSuccess, _ => manager.ReportFailure());
    }

    /// <remarks>A purchase's goods are handed over only once the balances have come, so a closing game waits for them.</remarks>
    public override void RetrieveCurrencies(Action? onSuccess, Action<string>? onFailure)
    {
        var request = new GetPlayerCombinedInfoRequest(new InfoRequest { GetUserVirtualCurrency = true });
        UnansweredCalls.Current.Add(Backend.Send(
            request,
            result =>
            {
                if (result.InfoResultPayload?.UserVirtualCurrency is { } balances)
                {
                    RefreshCurrencies(balances);
                }

                onSuccess?.Invoke();
            },
            error => onFailure?.Invoke(error.Report)));
    }
}
