using Content.Islands.Main;
using Marrowfen.GameWorld;
using Orvane.Persistence;
using States;

namespace Content.Definitions;

/// <summary>The three Kestrelay isles.</summary>
public static class VillageDefinitions
{
    private const float MarrowfenToCinderreach = 1200;
    private const float CinderreachToHollowfrost = 1500;
    private const float MarrowfenToHollowfrost = 2400;

    public static IReadOnlyList<VillageDefinition> All => [Marrowfen, Cinderreach, Hollowfrost];

    public static VillageDefinition Marrowfen => Assets.Shared(
        VillageIds.MainIsland,
        () => new VillageDefinition
        {
            VillageId = VillageIds.MainIsland,
            VillageSceneName = VillageState.FirstVillageScene,
            DisplayName = "Village_MainIsland",
            DefaultMaxPopulation = 6,
            MinimumPopulation = 2,
            MaxPopulationExtenders = MainObjects.Extenders,
            DangerDamage = 20,
            PeepSavePoolId = PoolId.MainIslandPeeps,
            ObjectSavePoolId = PoolId.MainIslandObjects,
        },
        isle => isle.ConnectedVillages = [new(Cinderreach, MarrowfenToCinderreach), new(Hollowfrost, MarrowfenToHollowfrost)]);

    // TODO: the scenes of the outer isles, with their huts, crafting huts and thumbnails.
    public static VillageDefinition Cinderreach => Assets.Shared(
        VillageIds.Village2,
        () => new VillageDefinition
        {
            VillageId = VillageIds.Village2,
            VillageSceneName = VillageIds.Village2,
            DisplayName = "Village_Village2",
            DefaultMaxPopulation = 6,
            DangerDamage = 45,
            PeepSavePoolId = PoolId.Village2Peeps,
            ObjectSavePoolId = PoolId.Village2Objects,
            PuzzlesRequiredToUnlock = ["Slipway"],
            DefaultClothesForNewborns = "heat",
        },
        isle => isle.ConnectedVillages = [new(Marrowfen, MarrowfenToCinderreach), new(Hollowfrost, CinderreachToHollowfrost)]);

    public static VillageDefinition Hollowfrost => Assets.Shared(
        VillageIds.Village3,
        () => new VillageDefinition
        {
            VillageId = VillageIds.Village3,
            VillageSceneName = VillageIds.Village3,
            DisplayName = "Village_Village3",
            DefaultMaxPopulation = 6,
            DangerDamage = 70,
            PeepSavePoolId = PoolId.Village3Peeps,
            ObjectSavePoolId = PoolId.Village3Objects,
            PuzzlesRequiredToUnlock = ["CinderBeacon"],
            DefaultClothesForNewborns = "winter",
        },
        isle => isle.ConnectedVillages = [new(Marrowfen, MarrowfenToHollowfrost), new(Cinderreach, CinderreachToHollowfrost)]);
}
