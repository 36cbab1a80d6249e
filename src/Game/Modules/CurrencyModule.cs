using Orvane.Currency;

namespace Modules;

/// <summary>The player's balances. They change only when the backend has answered, and before the success action runs.</summary>
public abstract class CurrencyModule : ModuleBase
{
    private readonly OrderedDictionary<string, VirtualCurrency> _currencies = [];
    private ServerFunctionModule? _serverFunctions;

    public event Action? OnCurrenciesUpdated;

    public IReadOnlyList<VirtualCurrencyDefinition> CurrencyDefinitions { get; init; } = [];

    public override void Enter(ModuleManager manager)
    {
        _serverFunctions = ModuleManager.GetModule<ServerFunctionModule>();
        if (_serverFunctions is null)
        {
            Log.Error("CurrencyModule is missing a module it requires");
        }

        foreach (var definition in CurrencyDefinitions)
        {
            var currency =
                new VirtualCurrency(definition.Id, definition.NameKey, definition.DescriptionKey, 0, definition.Sprite);
            if (!_currencies.TryAdd(currency.Id, currency))
            {
                Log.Error($"Currency with id of '{currency.Id}' already exists, ignoring...");
            }
        }
    }

    /// <summary>The live record, which is updated in place and may be kept.</summary>
    public VirtualCurrency? GetCurrency(string currencyId) => _currencies.GetValueOrDefault(currencyId);

    public List<VirtualCurrency> GetAllCurrencies() => [.. _currencies.Values];

    public abstract void RetrieveCurrencies(Action? onSuccess, Action<string>? onFailure);

    public void SetCurrencyBalance(string currencyId, int newBalance, Action? onSuccess, Action<string>? onFailure) =>
        ModifyCurrencyBalance(currencyId, newBalance - (GetCurrency(currencyId)?.Balance ?? 0), onSuccess, onFailure);

    public void ModifyCurrencyBalance(string currencyId, int quantity, Action? onSuccess, Action<string>? onFailure) =>
        ModifyCurrencies(new Dictionary<string, int> { [currencyId] = quantity }, onSuccess, onFailure);

    /// <summary>Applies every signed change, or none of them when one would overdraw.</summary>
    public void ModifyCurrencies(IReadOnlyDictionary<string, int> currencies, Action? onSuccess, Action<string>? onFailure)
    {
        if (_serverFunctions is null)
        {
            onFailure?.Invoke("No ServerFunctionModule");
            return;
        }

        _serverFunctions.UpdateUserCurrency(
            currencies,
            response =>
            {
                if (response.Refusal is { } refusal)
                {
                    onFailure?.Invoke(refusal);
                    return;
                }

                RefreshCurrencies(response.Currencies);
                onSuccess?.Invoke();
            },
            onFailure);
    }

    /// <summary>Takes over balances that the backend has reported.</summary>
    public void RefreshCurrencies(IReadOnlyDictionary<string, int> balances)
    {
        foreach (var (id, balance) in balances)
        {
            _currencies.TryAdd(id, new VirtualCurrency(id, null, null, balance, null));
            _currencies[id].RefreshBalance(balance);
        }

        // The backend has already moved the money, so a listener's failure must not keep the goods from the caller.
        Log.Guard(OnCurrenciesUpdated);
        foreach (var currency in _currencies.Values)
        {
            AnalyticsModule.Current?.SetUserProperty(currency.Id, currency.Balance);
        }
    }
}
