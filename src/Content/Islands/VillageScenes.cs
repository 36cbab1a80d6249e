using Content.Definitions;
using Content.Guide;
using Content.Islands.Cinder;
using Content.Islands.Frost;
using Content.Islands.Main;
using Content.Islands.Main.Story;
using Content.Puzzles;
using States;

namespace Content.Islands;

/// <summary>The scene of each village, under the name that its definition gives.</summary>
public sealed class VillageScenes : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        catalog.AddScene(VillageState.FirstVillageScene, () => Marrowfen().Build());
        catalog.AddScene(CinderObjects.Island, () => CinderScene.Describe().Build());
        catalog.AddScene(FrostObjects.Island, () => FrostScene.Describe().Build());
    }

    private static VillageScene Marrowfen() => new()
    {
        Definition = VillageDefinitions.Marrowfen,
        WalkGrid = MainIsland.Island.WalkGrid(GroundTiles.Temperate),
        Landscape = MainIsland.Landscape(),
        Distance = [MainIsland.Distance()],
        Horizon = MainIsland.Horizon,
        CameraBounds = MainIsland.CameraBounds,
        Heart = Sites.Fire.Position - new Vector2(0, 50),
        Spawn = Sites.Spawn,
        Harbour = new(Sites.Moorings, Sites.UnloadingPoints),
        Objects = [.. MainObjects.Build(), .. MainWildlife.Build(), .. Puzzle.Build(MainPuzzles.All), Milestones.Keeper()],
        Landing = MainIsland.Landing,
        TutorialSteps = GuideSteps.All,
        Finds = MainFinds.All,
        StormCleared = MainObjects.WeatherUnlocked,
        Repositories = VillageFeatures.Repositories(),
        Features = [.. VillageFeatures.Common(), Wildlife.Animals.Frogs()],
    };
}
