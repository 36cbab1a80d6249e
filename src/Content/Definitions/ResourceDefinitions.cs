using Marrowfen.Villages;

namespace Content.Definitions;

/// <summary>No stock has a maximum: the store piles would spread their few pictures over it and look empty for days.</summary>
public static class ResourceDefinitions
{
    public static IReadOnlyList<VillageResourceDefinition> All =>
    [
        // A villager eats 20 an hour, so four founders have an evening to learn where the berries are.
        Resource(VillageResourceType.Food, start: 600),
        Resource(VillageResourceType.Wood),
        Resource(VillageResourceType.Stone),
        Resource(VillageResourceType.TechPoints),
    ];

    private static VillageResourceDefinition Resource(VillageResourceType type, int start = 0) =>
        Assets.Shared(type.ToString(), () => new VillageResourceDefinition { ResourceType = type, DefaultAmount = start });
}
