namespace Marrowfen.Features.Crafting;

/// <summary>A recipe: two items, in either order, make one unit of a third.</summary>
public sealed class CraftingComboDefinition : Asset
{
    public required CraftingItemDefinition Item1 { get; init; }
    public required CraftingItemDefinition Item2 { get; init; }
    public required CraftingItemDefinition Result { get; init; }

    /// <summary>The village's crafting technology level needed to start it.</summary>
    public int Level { get; init; }

    /// <summary>Player seconds.</summary>
    public required int Time { get; init; }

    /// <summary>The one village where it can be started; empty for any.</summary>
    public string VillageId { get; init; } = "";

    public bool VillageSpecific => VillageId != "";

    public bool Matches(string item1Id, string item2Id) =>
        (item1Id == Item1.Id && item2Id == Item2.Id) || (item1Id == Item2.Id && item2Id == Item1.Id);
}
