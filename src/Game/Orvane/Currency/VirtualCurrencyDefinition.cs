/*
 * Authored asset with a currency's backend code, text keys and optional sprite; the code and both
 * keys must be set.
 */
using Engine.Graphics;

namespace Orvane.Currency;

public sealed class VirtualCurrencyDefinition : Asset
{
    /// <summary>The backend's two-letter code.</summary>
    public required string Id { get; init; }

    public required string NameKey { get; init; }

    public required string DescriptionKey { get; init; }

    public Sprite? Sprite { get; init; }
}
