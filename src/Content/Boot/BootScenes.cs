/*
 * Registers the boot scene and the reset scene with the asset catalog. Both are given as
 * functions, so registering creates no manager; the objects come into being when the function is
 * called and its list is walked. Boot also takes extra save pools, which it hands on to
 * WorldManagers, and the registered scene passes none.
 */
using Content.Effects;
using Content.Sounds;
using Engine.Graphics;
using Engine.Sound;
using Orvane.Config;
using Orvane.Devices;
using Orvane.GameEvents;
using Orvane.Persistence;
using Orvane.Time;
using Screens.SceneLoading;
using States;

namespace Content.Boot;

/// <summary>The scene that holds the long-lived managers, and the empty one that a restart passes through.</summary>
public sealed class BootScenes : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        catalog.AddScene(SceneLoader.BootScene, () => Boot());
        catalog.AddScene(SceneLoader.ResetScene, () => [new SceneObject("Camera").With(new Camera()), Manager(new ReloadGame())]);
    }

    // Managers are created in this order, and a later one may use an earlier one while it is created.
    internal static IEnumerable<SceneObject> Boot(params ISavePool[] extraPools) =>
    [
        new SceneObject("UICamera") { Tag = VillageState.UICameraTag }
            .With(new Camera { CullingMask = Layers.UI }, new AudioListener()),
        Manager(new GameEventManager()),
        Manager(new TimeManager()),
        Manager(new ConfigManager()),
        SoundBank.Manager(),
        EffectPool.Build(),
        Manager(new DeviceController()),
        Manager(new SettingController()),
        Layouts.Boot.BootLayouts.ScreenCanvas(),
        Developer.CheatMenuLayout.Build(),
        Developer.TimeDebugLayout.Build(),
        WorldManagers.Build(extraPools),
        Storefront.Build(),
        Manager(new SceneLoader()),
        Manager(new ArtKeeper()),
        Manager(States()),
        ModuleList.Build(),
    ];

    private static StateManager States()
    {
        // Kept in a local because the same instance must be both the default state and a member of
        // GameStates.
        var loading = Assets.Shared("Loading", () => new LoadingState());
        var menu = Assets.Shared("MainMenu", () => new MainMenuState { MusicAudioClip = Music.Menu });
        return new() { DefaultState = loading, GameStates = [loading, menu, Assets.Shared("Village", () => new VillageState())] };
    }

    /// <summary>
    /// The scene object takes the name of the manager's runtime type, so new TimeManager() sits on
    /// an object called "TimeManager".
    /// </summary>
    private static SceneObject Manager(Component manager) => new SceneObject(manager.GetType().Name).With(manager);
}
