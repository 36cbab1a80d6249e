using Engine.Graphics;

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

    // TODO: SetBalance and ModifyBalance forward to the currency module once it exists.
    internal void RefreshBalance(int newBalance) => Balance = newBalance;
}
