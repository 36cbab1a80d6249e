using Services;

namespace Content;

/// <summary>Puts the game together; the window and the headless harness both start it from here.</summary>
public static class GameContent
{
    public const string BootScene = Screens.SceneLoading.SceneLoader.BootScene;

    /// <summary>The scenes that can be opened by themselves, in place of the game.</summary>
    public static IEnumerable<string> DeveloperScenes => Developer.DeveloperScenes.Names;

    private static IEnumerable<IContentPack> Packs =>
    [
        new Boot.BootScenes(),
        new Boot.ModuleList(),
        new Villagers.VillagerPack(),
        new Developer.DeveloperScenes(),
        new Layouts.ServiceSheets.ServiceSheetLayouts(),
        new Films.FilmReel(),
        new Layouts.Boot.BootLayouts(),
        new Layouts.Villages.VillageScreens(),
        new Layouts.Features.FeatureScreens(),
        new Layouts.Store.StoreScreens(),
        new Layouts.Ships.ShipScreens(),
        new Layouts.Rewards.RewardScreens(),
        new Islands.VillageScenes(),
        new Crafting.CraftingPack(),
        new Sounds.SoundBank(),
    ];

    /// <summary>Every recipe of the game. Making it needs no running engine.</summary>
    public static AssetCatalog Catalog()
    {
        var catalog = new AssetCatalog();
        foreach (var pack in Packs)
        {
            pack.Register(catalog);
        }

        return catalog;
    }

    /// <summary>The game's own server functions, for the backend that runs in its process.</summary>
    public static IReadOnlyList<Services.Backend.IServerScript> ServerScripts => Modules.ServerFunctions.TitleScripts.All;

    /// <summary>The game's own wipeable folder within a player's data folder.</summary>
    public static string DeviceFolder(string dataFolder) => Path.Combine(dataFolder, "device");

    /// <summary>
    /// Starts the engine on the one notice that says why the player's data could not be opened; it calls
    /// <paramref name="onDismissed"/> once the player has closed it.
    /// </summary>
    public static Runtime LaunchStartProblem(
        RuntimeOptions options, ServiceStartException problem, Action onDismissed, AssetCatalog? catalog = null) =>
        LaunchNotice(options, () => Boot.NoticeScene.StartProblem(problem), onDismissed, catalog);

    /// <summary>Starts the engine on one notice, with words that an earlier launch has left.</summary>
    public static Runtime LaunchNotice(
        RuntimeOptions options, Func<PartingNotice> words, Action onDismissed, AssetCatalog? catalog = null)
    {
        var runtime = new Runtime(options with { AppVersion = typeof(GameContent).Assembly.GetName().Version!.ToString(3) });
        catalog ??= Catalog();
        catalog.AddScene(Boot.NoticeScene.Name, () => Boot.NoticeScene.Build(words, onDismissed));
        runtime.Provide(catalog);
        Scenes.Load(Boot.NoticeScene.Name);
        return runtime;
    }

    /// <summary>Starts the engine with the game's content; the first frame loads the scene.</summary>
    public static Runtime Launch(
        RuntimeOptions options, ServiceSet services, string scene = BootScene, AssetCatalog? catalog = null)
    {
        var runtime = new Runtime(options with { AppVersion = typeof(GameContent).Assembly.GetName().Version!.ToString(3) });
        runtime.Provide(services);
        runtime.Provide(catalog ?? Catalog());
        Scenes.Load(scene);
        return runtime;
    }
}
