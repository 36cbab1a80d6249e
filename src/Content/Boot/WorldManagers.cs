using Content.Definitions;
using Content.Guide;
using Marrowfen.GameWorld;
using Marrowfen.InteractiveObjects;
using Marrowfen.Peeps.Data;
using Marrowfen.Players;
using Marrowfen.Ships;
using Marrowfen.Tech;
using Marrowfen.Tutorials;
using Orvane.Persistence;

namespace Content.Boot;

/// <summary>
/// What outlives the village scenes: the saved records, the registry of isles, ships, technology and the player.
/// </summary>
public static class WorldManagers
{
    private const int PeepsPerLane = 10;
    private const int ObjectsPerLane = 40;

    // The player comes last, because its energy extenders listen to the technology manager from its creation.
    public static SceneObject Build(IEnumerable<ISavePool> extraPools) => new SceneObject("World").With(
        new SavePoolManager { Pools = [.. VillageDefinitions.All.SelectMany(PoolsOf), .. extraPools] },
        new GameWorldManager { VillageDefinitions = VillageDefinitions.All },
        new ShipManager { ShipDefinitions = ShipDefinitions.All },
        new TechManager { Requirements = Tuning.SharedTechCosts },
        new TutorialManager { TutorialDefinitions = [.. GuideCards.All] },
        new Player { Settings = Tuning.Settings(VillageIds.MainIsland), EnergyExtenders = EnergyExtenders.All })
        .WithChildren(
            new SceneObject("DailyRewards").With(DailyRewardDefinitions.Repository()),
            new SceneObject("Necklaces").With(NecklaceDefinitions.Repository()),
            new SceneObject("NecklacePools").With(NecklaceDefinitions.Pools()));

    private static ISavePool[] PoolsOf(VillageDefinition village) =>
    [
        new SavePool<PeepData>(village.PeepSavePoolId, PeepsPerLane),
        new SavePool<InteractiveObjectData>(village.ObjectSavePoolId, ObjectsPerLane),
    ];
}
