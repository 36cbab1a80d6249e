using Content.Definitions;
using Content.Guide;
using Content.Islands.Cinder;
using Content.Islands.Cinder.Story;
using Content.Islands.Frost;
using Content.Islands.Frost.Story;
using Content.Islands.Main;
using Content.Islands.Main.Story;
using Content.Objects;
using Content.Puzzles;
using Content.Villagers;
using Content.Wildlife;
using Engine.Graphics;
using Marrowfen.GameWorld;
using Marrowfen.Peeps.Data;
using Orvane.Persistence;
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

    /// <summary>
    /// What a village's scene shows before its objects have settled, as far as it is known before the scene is built: the
    /// scenery, the first stage of everything placed, the creatures as they stand and the saved villagers as they stand up,
    /// with the shadows under them. The descriptions and records are read at once; the returned function, which reads the
    /// art and may work out the isle, can run on a worker.
    /// </summary>
    public static Func<IReadOnlyList<Sprite>> FirstLook(string scene)
    {
        // The creatures' rigs are built here, on the main thread, as the scene would build them.
        var (definition, island, placed, creatures) = scene switch
        {
            VillageState.FirstVillageScene => Of(
                VillageDefinitions.Marrowfen,
                () => MainIsland.Island,
                [.. MainObjects.All, .. MainWildlife.Placed, .. Pieces(MainPuzzles.All), .. MainFinds.All.Placed],
                [Animals.HeronLook, Animals.HermitCrabLook, Pets.LemurLook]),
            CinderObjects.Island => Of(
                VillageDefinitions.Cinderreach,
                () => CinderIsland.Island,
                [
                    .. CinderObjects.All, .. Pieces(CinderPuzzles.All), .. CinderFinds.All.Placed,
                    Harbour.Jetty(CinderSites.Quay),
                ],
                [Animals.HermitCrabLook, Pets.DolphinLook]),
            FrostObjects.Island => Of(
                VillageDefinitions.Hollowfrost,
                () => FrostIsland.Island,
                [.. FrostObjects.All, .. Pieces(FrostPuzzles.All), .. FrostScene.Finds.Placed],
                []),
            _ => (null, null, [], []),
        };
        var villagers = (definition is null ? null : SavePoolManager.Existing?.GetPool(definition.PeepSavePoolId))
            ?.GetAllRecords().OfType<PeepData>()
            .SelectMany(record => record.Appearance.Attachments.Values.Append(record.Appearance.Skin)
                .Select(skin => (record.Identity.Gender, Skin: skin)))
            .Distinct().ToList() ?? [];
        var rigs = villagers.Select(villager => villager.Gender).Distinct().ToDictionary(gender => gender, VillagerBody.RigOf);
        return () =>
        [
            .. (island?.Invoke().Sprites ?? []).Concat(placed.SelectMany(each => each.FirstLook))
                .Concat(villagers.SelectMany(villager =>
                    VillagerBody.FirstLook(rigs[villager.Gender], villager.Gender, villager.Skin)))
                .Concat(rigs.Values.SelectMany(VillagerBody.FirstPictures))
                .Concat(villagers.Count > 0 ? [Sprite.Load(Animals.ShadowArt)] : [])
                .Concat(creatures.SelectMany(creature => creature)).Distinct(),
        ];

        static (VillageDefinition?, Func<Island>?, PlacedObject[], IEnumerable<Sprite>[]) Of(
            VillageDefinition definition, Func<Island> island, PlacedObject[] placed, IEnumerable<Sprite>[] creatures) =>
            (definition, island, placed, creatures);

        static IEnumerable<PlacedObject> Pieces(IEnumerable<Puzzle> puzzles) => puzzles.SelectMany(puzzle => puzzle.Pieces);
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
