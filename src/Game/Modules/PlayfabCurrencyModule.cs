using Services.Backend.Calls;

namespace Modules;

public sealed class PlayfabCurrencyModule : CurrencyModule
{
    public override void Enter(ModuleManager manager)
    {
        base.Enter(manager);
        RetrieveCurrencies(manager.ReportSuccess, _ => manager.ReportFailure());
    }

    public override void RetrieveCurrencies(Action? onSuccess, Action<string>? onFailure) => Backend.Send(
        new GetPlayerCombinedInfoRequest(new InfoRequest { GetUserVirtualCurrency = true }),
        result =>
        {
            if (result.InfoResultPayload?.UserVirtualCurrency is { } balances)
            {
                RefreshCurrencies(balances);
            }

            onSuccess?.Invoke();
        },
        error => onFailure?.Invoke(error.Report));
}
