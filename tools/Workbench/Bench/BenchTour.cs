using System.Diagnostics;
using Content.Islands.Cinder;
using Content.Islands.Frost;
using Engine.Input;
using Engine.Sound;
using Engine.UI;
using Marrowfen.Features;
using Marrowfen.GameWorld;
using Marrowfen.IslandEvents;
using Marrowfen.Players;
using Marrowfen.Ships;
using Marrowfen.UI;
using Marrowfen.Villages;
using Modules;
using Screens;
using Screens.PeepDetail;
using Screens.Rewards;
using Screens.Shipyard.Voyages;
using Screens.VillagePicker;
using States;
using static Workbench.RealProcess.Stowaway;

namespace Workbench.Bench;

/// <summary>
/// The errand behind <see cref="ProcessFigures"/>: into the village, through its screens, and round all the isles.
/// </summary>
internal static class BenchTour
{
    public const string FirstFrame = "first_frame";
    public const string Menu = "menu";
    public const string Entering = "village_ms";
    public const string Peak = "peak_mb";
    public const string ScreenPrefix = "open_ms_";
    public const string CrmWait = "crm_wait_ms";

    private static readonly Stopwatch SinceLastModule = new();
    private static double _crmWait = double.NaN;

    /// <summary>Begins to watch the start-up modules, which run before the errand does.</summary>
    public static void Board() => ModuleManager.OnNewModuleInitialized += (module, _) =>
    {
        // The start-up module that waits for the CRM's variables holds start-up from the moment the one before it finished.
        if (module is CleverTapConfigLoadedModule)
        {
            _crmWait = SinceLastModule.Elapsed.TotalMilliseconds;
        }

        SinceLastModule.Restart();
    };

    private static readonly string[] HudButtons =
        ["Options", "HUD_Tech", "HUD_Store", "HUD_Powers", "HUD_Puzzles", "HUD_Collections", "HUD_Isles"];

    public static async Task Run()
    {
        Report(FirstFrame, 0);

        // Sound costs time and memory, so a run without a device to play it on would look cheap.
        if (!Mixer.Current.IsAudible)
        {
            throw new InvalidOperationException("The game found no sound device.");
        }

        await UntilMenu();
        Report(Menu, 0);
        Report(CrmWait, _crmWait);

        await For(seconds: 1);
        var entering = Stopwatch.StartNew();
        await Enter(VillageState.FirstVillageScene);
        Report(Entering, entering.Elapsed.TotalMilliseconds);

        await LookAround();
        await OpenEveryScreen();
        foreach (var isle in (string[])[CinderObjects.Island, FrostObjects.Island, VillageState.FirstVillageScene])
        {
            Player.Instance.StatisticsManager.SetFlag(isle);
            await Enter(isle);
            if (Village.Current.Peeps.GetPeeps().Count == 0)
            {
                throw new InvalidOperationException($"Nobody lives on {isle}.");
            }

            await LookAround();
        }

        Report(Peak, Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20));
    }

    private static async Task LookAround()
    {
        var camera = Village.Current.VillageCamera;
        var usual = camera.Camera.OrthographicSize;
        foreach (var size in (float[])[camera.OrthoMax, camera.OrthoMin, usual])
        {
            ScreenManager.CloseAll();
            camera.ZoomTo(size, 0);
            await For(seconds: 1);
        }
    }

    private static async Task OpenEveryScreen()
    {
        var village = Village.Current;
        foreach (var name in HudButtons)
        {
            IClickHandler button = Scenes.FindAll<Button>().First(button => button.Owner.Name == name);
            Func<bool>? isOpen = name == "HUD_Powers" ? () => GodPowersPanel.Instance.Pane.IsShowing : null;
            await Open(name, () => button.OnClick(default), isOpen);
        }

        // The love shack has no screen of its own.
        foreach (var feature in Scenes.FindAll<VillageFeature>().Where(feature => feature is not BreedingFeature))
        {
            await Open(feature.GetType().Name, feature.Launch);
        }

        await Open("Villager", () => ShowVillager().Forget());
        await Open("Reward", () => ShowReward().Forget());
        await Open(nameof(VillageUnlockedPopup), VillageUnlockedPopup.Display);
        await Open("IslandEvent", () => village.IslandEventManager?.TriggerIslandEvent(IslandEventRepo.Instance!.IslandEvents[0]));
        await Open("VoyageDestination", () => ChooseDestination().Forget());

        // Its rows come one by one, so it is watched until the last has come.
        await Open("VoyageLoad", () => LoadShip().Forget(), seconds: 3);

        async Task ShowVillager() => (await new ScreenReference<PeepDetailScreen>().Open())
            .Setup(village, village.Peeps.GetPeeps()[0]);

        async Task ShowReward() => (await new ScreenReference<RewardScreen>().Open())
            .ShowReward([new(RewardScreen.RewardType.Vovevodur, 5), new(RewardScreen.RewardType.Wood, 200)]);

        async Task ChooseDestination() => (await new ScreenReference<ShipyardChooseDestinationScreen>().Open())
            .Setup(village.Definition, ShipManager.Instance.ShipDefinitions[0], _ => { });

        // The ship is built on the first tour and found on the later ones, which start from the same save.
        async Task LoadShip()
        {
            var type = ShipManager.Instance.ShipDefinitions[0].Type;
            var ship = ShipManager.Instance.GetShip(type) ?? ShipManager.Instance.BuildShip(type, village.VillageId)!;
            var destination = GameWorldManager.Instance.VillageDefinitions.First(other => other != village.Definition);
            (await new ScreenReference<ShipyardLoadShipScreen>().Open()).Setup(ship, destination, (_, _) => { });
        }
    }

    /// <param name="isOpen">Tells that it has opened; by default, that any screen is open.</param>
    private static async Task Open(string name, Action open, Func<bool>? isOpen = null, double seconds = 0.7)
    {
        var (frame, whole) = (Stopwatch.StartNew(), Stopwatch.StartNew());
        var (longest, opened) = (0.0, false);
        open();

        // On a busy machine a screen held back for its art (up to 30 frames) may open after the usual watch.
        for (; whole.Elapsed.TotalSeconds < (opened ? seconds : Math.Max(seconds, 5)); frame.Restart())
        {
            await NextFrame();
            longest = Math.Max(longest, frame.Elapsed.TotalMilliseconds);
            opened |= (isOpen ?? (() => ScreenManager.AnyScreensOpen))();
        }

        Report(ScreenPrefix + name, opened ? longest : throw new InvalidOperationException($"{name} never opened."));
        ScreenManager.CloseAll();
        await For(seconds: 0.5);
    }
}
