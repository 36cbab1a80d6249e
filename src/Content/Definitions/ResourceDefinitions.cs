using Marrowfen.Villages;

namespace Content.Definitions;

public static class ResourceDefinitions
{
    public static IReadOnlyList<VillageResourceDefinition> All =>
    [
        // A villager eats 20 an hour, so four founders have a day and a half to learn to farm.
        Resource(VillageResourceType.Food, start: 750, max: 99_999),
        Resource(VillageResourceType.Wood, start: 0, max: 9_999),
        Resource(VillageResourceType.Stone, start: 0, max: 9_999),
        Resource(VillageResourceType.TechPoints, start: 0, max: int.MaxValue),
    ];

    private static VillageResourceDefinition Resource(VillageResourceType type, int start, int max) =>
        Assets.Shared(type.ToString(), () => new VillageResourceDefinition { ResourceType = type, DefaultAmount = start, MaxAmount = max });
}
