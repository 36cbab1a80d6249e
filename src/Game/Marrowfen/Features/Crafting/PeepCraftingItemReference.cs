namespace Marrowfen.Features.Crafting;

/// <summary>The units of one item that villagers are carrying, and where each villager is taking it.</summary>
public sealed class PeepCraftingItemReference(string id)
{
    public string Id { get; } = id;

    /// <summary>At most one destination per villager: the latest it was sent to.</summary>
    public Dictionary<Peep, InteractibleWithCraftingResource> Peeps { get; } = [];

    /// <summary>Units reserved; may exceed the villagers listed when one picked up twice.</summary>
    public int Count { get; set; }
}
