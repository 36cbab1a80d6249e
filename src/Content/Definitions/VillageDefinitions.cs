/*
 * Describes the isles as data: scene, picture, population limits, crafting hut, danger damage,
 * save pools and the sea routes between them. Each isle is a property that goes through
 * Assets.Shared with its village id as key, one function that builds the definition and a second
 * that fills in ConnectedVillages. The routes form a full triangle, and both ends of a route use
 * the same distance constant. All lists the isles in order from the first village to the third.
 */
using Content.Islands.Cinder;
using Content.Islands.Cinder.Story;
using Content.Islands.Frost;
using Content.Islands.Frost.Story;
using Content.Islands.Main;
using Content.Islands.Main.Story;
using Engine.Graphics;
using Marrowfen.GameWorld;
using Orvane.Persistence;
using States;

namespace Content.Definitions;

/// <summary>The three Kestrelay isles.</summary>
public static class VillageDefinitions
{
    // The sea is called smooth up to 100 and choppy up to 140.
    private const float MarrowfenToCinderreach = 75;
    /// <summary>
    /// Over 100 and under 140, so this crossing counts as choppy.
    /// </summary>
    private const float CinderreachToHollowfrost = 125;
    /// <summary>
    /// Above 140, so beyond both limits. The direct way is still shorter than going by Cinderreach,
    /// which adds up to 75 + 125 = 200.
    /// </summary>
    private const float MarrowfenToHollowfrost = 180;

    /// <summary>
    /// A new isle must be added here and also to the ConnectedVillages of the isles it can be
    /// reached from.
    /// </summary>
    public static IReadOnlyList<VillageDefinition> All => [Marrowfen, Cinderreach, Hollowfrost];

    /// <summary>
    /// The routes are set in the last argument and not in the initializer because the isles refer
    /// to one another: building Marrowfen would ask for Cinderreach, which would ask for Marrowfen
    /// again before it exists. This isle sets no PuzzlesRequiredToUnlock, unlike the other two.
    /// </summary>
    public static VillageDefinition Marrowfen => Assets.Shared(
        VillageIds.MainIsland,
        () => new VillageDefinition
        {
            VillageId = VillageIds.MainIsland,
            VillageSceneName = VillageState.FirstVillageScene,
            DisplayName = "Village_MainIsland",
            Thumbnail = Sprite.Load("ships/isle-marrowfen"),
            DefaultMaxPopulation = 6,
            MinimumPopulation = 2,
            MaxPopulationExtenders = MainObjects.Extenders,
            CraftingHutInfo = MakersHut.Hut.Info,
            DangerDamage = 20,
            PeepSavePoolId = PoolId.MainIslandPeeps,
            ObjectSavePoolId = PoolId.MainIslandObjects,
        },
        isle => isle.ConnectedVillages = [new(Cinderreach, MarrowfenToCinderreach), new(Hollowfrost, MarrowfenToHollowfrost)]);

    /// <summary>
    /// Requires the Slipway puzzle to unlock. Its damage of 45 lies 25 above the first isle's and
    /// 25 below the third's.
    /// </summary>
    public static VillageDefinition Cinderreach => Assets.Shared(
        VillageIds.Village2,
        () => new VillageDefinition
        {
            VillageId = VillageIds.Village2,
            VillageSceneName = VillageIds.Village2,
            DisplayName = "Village_Village2",
            Thumbnail = Sprite.Load("ships/isle-cinderreach"),
            DefaultMaxPopulation = 6,
            MinimumPopulation = 2,
            MaxPopulationExtenders = CinderObjects.Outpost.Extenders,
            CraftingHutInfo = MountainsBreath.Forge.Info,
            DangerDamage = 45,
            PeepSavePoolId = PoolId.Village2Peeps,
            ObjectSavePoolId = PoolId.Village2Objects,
            PuzzlesRequiredToUnlock = ["Slipway"],
            DefaultClothesForNewborns = "heat",
        },
        isle => isle.ConnectedVillages = [new(Marrowfen, MarrowfenToCinderreach), new(Hollowfrost, CinderreachToHollowfrost)]);

    /// <summary>
    /// Requires the CinderBeacon puzzle. The object and peep pools must stay this isle's own, as
    /// they are for the others.
    /// </summary>
    public static VillageDefinition Hollowfrost => Assets.Shared(
        VillageIds.Village3,
        () => new VillageDefinition
        {
            VillageId = VillageIds.Village3,
            VillageSceneName = VillageIds.Village3,
            DisplayName = "Village_Village3",
            Thumbnail = Sprite.Load("ships/isle-hollowfrost"),
            DefaultMaxPopulation = 6,
            MinimumPopulation = 2,
            MaxPopulationExtenders = FrostObjects.Outpost.Extenders,
            CraftingHutInfo = FrozenForge.Forge.Info,
            DangerDamage = 70,
            PeepSavePoolId = PoolId.Village3Peeps,
            ObjectSavePoolId = PoolId.Village3Objects,
            PuzzlesRequiredToUnlock = ["CinderBeacon"],
            DefaultClothesForNewborns = "winter",
        },
        isle => isle.ConnectedVillages = [new(Marrowfen, MarrowfenToHollowfrost), new(Cinderreach, CinderreachToHollowfrost)]);
}
