/*
 * Pairs an item's display data with its instance id and remaining uses. Consume checks the known
 * quantity, then passes the request to the handler given at construction. Neither step lowers
 * Quantity; that happens through RefreshQuantity.
 */
using Engine.Graphics;

namespace Orvane.Inventory;

/// <summary>An item as the backend last reported it.</summary>
public sealed class InventoryItem(
    string id,
    string? itemInstanceId,
    string? nameKey,
    string? descriptionKey,
    int? quantity,
    Sprite? sprite,
    InventoryItem.ConsumeItemHandler? consumeItemHandler)
{
    public delegate void ConsumeItemHandler(InventoryItem item, int numUsages, Action? onSuccess, Action<string>? onFailure);

    public string Id { get; } = id;

    /// <summary>Empty while the player does not own the item.</summary>
    public string? ItemInstanceId { get; private set; } = itemInstanceId;

    public string? NameKey { get; } = nameKey;

    public string? DescriptionKey { get; } = descriptionKey;

    /// <summary>Remaining uses.</summary>
    public int Quantity { get; private set; } = quantity ?? 0;

    public Sprite? Sprite { get; } = sprite;

    public string? Name => NameKey.Localize();

    public string? Description => DescriptionKey.Localize();

    public void Consume(int numUsages, Action? onSuccess, Action<string>? onFailure)
    {
        // Using up the last uses is allowed: with 3 left, 3 goes to the handler and 4 goes to
        // onFailure.
        if (Quantity >= numUsages)
        {
            consumeItemHandler?.Invoke(this, numUsages, onSuccess, onFailure);
        }
        else
        {
            onFailure?.Invoke($"InventoryItem: Tried to consume {numUsages} of {Id} but you only have {Quantity}");
        }
    }

    internal void RefreshItemInstanceId(string? itemInstanceId) => ItemInstanceId = itemInstanceId;

    /// <summary>
    /// A null keeps the known quantity, whereas a null in the constructor counts as 0.
    /// </summary>
    internal void RefreshQuantity(int? newQuantity) => Quantity = newQuantity ?? Quantity;
}
