using Marrowfen.Features;
using Marrowfen.Features.Collections;
using Marrowfen.Features.Crafting;
using Marrowfen.IslandEvents;
using Orvane.Data;

namespace Content.Islands;

/// <summary>The features that every village has, and the catalogues they read.</summary>
public static class VillageFeatures
{
    // The first event shows at the second check, by when a new tribe has lit its fire and watched the storm clear.
    private const float SecondsBetweenEventChecks = 90;

    public static IEnumerable<Component> Repositories() =>
    [
        new IslandEventRepo { IslandEvents = Definitions.IslandEventDefinitions.All },
    ];

    public static IEnumerable<Component> Common(BoolData? noCourtingWhile = null) =>
    [
        new BreedingFeature { Island3Puzzle6Restriction = noCourtingWhile },
        new CraftingFeature { StationDefinitions = Crafting.CraftingPack.Stations },
        new CollectionFeature(),
        new ClothingFeature(),
        new CryptFeature(),
        new IslandEventManager { IslandEventTimerCheck = SecondsBetweenEventChecks },
    ];
}
