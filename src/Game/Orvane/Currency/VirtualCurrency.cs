/*
 * Pairs a currency's display data with the last balance received. Requests to change it go to the
 * CurrencyModule and leave Balance as it is; RefreshBalance is what stores a new figure. Name and
 * Description are looked up from their keys on each read.
 */
using Engine.Graphics;
using Modules;

namespace Orvane.Currency;

/// <summary>A balance kept by the backend. It changes only when the backend has answered.</summary>
public sealed class VirtualCurrency(string id, string? nameKey, string? descriptionKey, int balance, Sprite? sprite)
{
    /// <summary>The code of the premium currency.</summary>
    public const string Vovevodur = "LS";

    public string Id { get; } = id;

    public string? NameKey { get; } = nameKey;

    public string? DescriptionKey { get; } = descriptionKey;

    public int Balance { get; private set; } = balance;

    public Sprite? Sprite { get; } = sprite;

    public string? Name => NameKey.Localize();

    public string? Description => DescriptionKey.Localize();

    /// <summary>
    /// A missing module is reported through onFailure and returned as null, so callers chain with
    /// "?." and must not report it again.
    /// </summary>
    public static CurrencyModule? GetCurrencyModule(Action<string>? onFailure)
    {
        var module = ModuleManager.GetModule<CurrencyModule>();
        if (module is null)
        {
            onFailure?.Invoke("CurrencyModule not found");
        }

        return module;
    }

    /// <summary>
    /// Takes the new total, not a change: 50 asks for a balance of 50, whatever it was.
    /// </summary>
    public void SetBalance(int newBalance, Action? onSuccess = null, Action<string>? onFailure = null) =>
        GetCurrencyModule(onFailure)?.SetCurrencyBalance(Id, newBalance, onSuccess, onFailure);

    /// <summary>A negative change spends; the backend refuses an overdraft.</summary>
    public void ModifyBalance(int balanceDelta, Action? onSuccess = null, Action<string>? onFailure = null) =>
        GetCurrencyModule(onFailure)?.ModifyCurrencyBalance(Id, balanceDelta, onSuccess, onFailure);
    internal void RefreshBalance(int newBalance) => Balance = newBalance;
}
