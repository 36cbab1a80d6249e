namespace Marrowfen.Features.Crafting;

/// <param name="VovevodurCostToUnlock">A station that costs nothing starts unlocked.</param>
public sealed record CraftingStationDefinition(int VovevodurCostToUnlock);
