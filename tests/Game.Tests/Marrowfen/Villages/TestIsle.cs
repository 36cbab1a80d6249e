/*
 * Puts a second village scene into the catalog and takes the game there. The ground, horizon,
 * camera bounds and landing are the main island's, while the objects, features and repositories
 * come from the caller. Visit registers the scene and hands over to GoTo, which can also lead back
 * to a scene already known.
 */
using Content.Definitions;
using Content.Islands;
using Content.Islands.Main;
using Marrowfen.GameWorld;
using Orvane.Data;
using States;

namespace Game.Tests.Marrowfen.Villages;

/// <summary>A bare second village on borrowed ground, holding only what a test puts there.</summary>
public static class TestIsle
{
    private const string SceneName = "TestIsle";

    /// <summary>Once in a launch; later visits find the same furnishings built afresh.</summary>
    public static void Visit(
        Playtest game, Func<SceneObject[]>? objects = null,
        Func<Component[]>? features = null, Func<Component[]>? repositories = null, VillageDefinition? definition = null)
    {
        // The caller's functions are called inside this one, so each building of the scene gets
        // new objects and not ones that went down with an earlier visit.
        Assets.Catalog.AddScene(SceneName, () => new VillageScene
        {
            Definition = definition ?? VillageDefinitions.Cinderreach,
            WalkGrid = MainIsland.Island.WalkGrid(GroundTiles.Temperate),
            Landscape = new SceneObject("Landscape"),
            Horizon = MainIsland.Horizon,
            CameraBounds = MainIsland.CameraBounds,
            Heart = Sites.Fire,
            Spawn = Sites.Spawn,
            Harbour = new(Sites.Moorings, Sites.UnloadingPoints),
            Landing = MainIsland.Landing,
            StormCleared = new BoolData { Value = true },
            Objects = objects?.Invoke() ?? [],
            Features = features?.Invoke() ?? [],
            Repositories = repositories?.Invoke() ?? [],
        }.Build());
        GoTo(game, SceneName);
    }

    public static void GoTo(Playtest game, string scene)
    {
        // Set before the switch, because the state is named by type alone and takes no scene as an
        // argument.
        VillageState.VillageSceneName = scene;
        StateManager.SwitchStateTo<VillageState>();
        game.WaitForVillage();
    }
}
