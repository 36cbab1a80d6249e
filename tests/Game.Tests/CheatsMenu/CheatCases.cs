/*
 * Lists the cheat menu's commands as data: the label to press, the text to type, a reading of the
 * game and the value expected afterwards. The small factory methods below the table build the
 * cases that share a pattern, such as commands for the open village or for a selected villager,
 * and the methods after them supply readings and preparations. The table itself runs nothing; its
 * delegates are called later with a Playtest. A case can rely on what the cases before it in its
 * group have left behind, so moving or removing one can break those that follow.
 */
using CheatsMenu;
using Engine.UI;
using Marrowfen.Cracks;
using Marrowfen.Features;
using Marrowfen.Features.Crafting;
using Marrowfen.Peeps;
using Marrowfen.Peeps.Data;
using Marrowfen.Players;
using Marrowfen.Ships;
using Marrowfen.Store;
using Marrowfen.Tech;
using Marrowfen.Villages;
using Modules;
using Orvane.Time;
using Screens;
using Screens.Crafting;
using Screens.IslandEvents;
using Screens.Shipyard;
using static Marrowfen.Villages.VillageResourceType;
using TechType = Marrowfen.Tech.VillageTechResearch.Type;

namespace Game.Tests.CheatsMenu;

/// <summary>The whole menu in its order. The commands of a group run one after another in the same village.</summary>
internal static class CheatCases
{
    /// <summary>
    /// The error expected from the commands of OnVillager when nobody is selected, unless a case is
    /// marked with Silently.
    /// </summary>
    private const string NoSelection = "No Peep Selected to Set Behaviour On";
    /// <summary>
    /// Only the beginning of the message, as a complaint needs to be no more than a part of the
    /// logged error.
    /// </summary>
    private const string NoVillage = "No village is open for";

    /// <summary>
    /// Order carries state from case to case. Trigger Crack can expect exactly 1 because Clear
    /// Cracks left 0, and Station Index points the later crafting commands at the second station,
    /// whose two vines become the rope that Collect finds. Enable Saving would already be met if
    /// Disable Saving had not run, and Return Peep to Village undoes the transfer, from (3, 1) back
    /// to (4, 0). Where no earlier case brings about a different starting value, After does: Refill
    /// Energy first spends 20, and Delete Village first asserts that a save exists, since its
    /// absence would otherwise prove nothing.
    /// </summary>
    public static OrderedDictionary<string, CheatCase[]> ByGroup { get; } = new()
    {
        ["Behaviours"] =
        [
            OnVillager("Set Current Behaviour", peep => peep.BehaviourRunner.ActiveBehaviour?.Source.Name, "Pair-Wait")
                .Typing("String id", "Pair-Wait"),
        ],
        ["Camera"] = [Case("Set Pinch Coef", _ => VillageCamera.PinchCoef, 0.9f).Typing("Float pinchCoef", "0.9")],
        ["Cracks"] =
        [
            InVillage("Clear Cracks", OpenCracks, 0).After(_ => CrackManager.CheatCrack()),
            InVillage("Toggle Collection Reward Only", _ => CrackPrizes().TrueForAll(IsCollectible), true),
            InVillage("Trigger Crack", OpenCracks, 1),
        ],
        ["Crafting"] =
        [
            Opens<CraftingScreen>("Open Crafting Hut") with { Complaint = NoVillage },
            Case("Station Index", _ => CraftingCheats.StationIndex, 1).Typing("Int 0", "1")
                .After(game => game.Crafting.GetStation(1)!.UnlockStation()),
            InVillage("Add Item To Stash", game => game.InStash("vine"), 10).Typing("String itemId", "vine"),
            InVillage("Add Item To Station", game => SecondStation(game).GetItem(1), "vine").Typing("String itemId", "vine")
                .After(_ => CraftingCheats.AddItemToStation("vine")),
            InVillage("Craft", game => SecondStation(game).State, CraftingStationState.Crafting),
            InVillage("Skip With Vovevodur", game => (SecondStation(game).IsCollectable(), game.Vovevodur < 50), (true, true)),
            InVillage("Collect", game => game.InStash("rope"), 1),
            InVillage("Repair Crafting Hut", game => game.Crafting.IsAvailable, true),
        ],
        ["Crypt"] = [InVillage("Repair Crypt", game => game.Village.Features.Find<CryptFeature>()!.IsAvailable, true)],
        ["Currency"] = [Case("Add Vovevodur", game => game.Vovevodur, new Gain(-7)).Typing("Int quantity", "-7")],
        ["Deeplink"] =
        [
            Case("Handle Deeplink", game => game.Vovevodur, new Gain(6)).Typing("String deeplink", "gift^ad_vovevodur^2"),
            Case("Send Event", game => game.Journal("crm", "event").Count(entry => (string?)entry["name"] == "PING"), 1)
                .Typing("String eventName", "PING"),
        ],
        ["Energy"] =
        [
            Case("Refill Energy", _ => Player.Instance.Energy.CurrentMaxEnergy - Player.Instance.Energy.CurrentEnergy, 0)
                .After(_ => Player.Instance.Energy.UseEnergy(20)),
        ],
        ["Frogs"] = [InVillage("Start Infestation", game => game.Village.FrogManager!.FrogCount > 0, true)],
        ["Local Notifications"] =
        [
            Case("Cancel All Pending Notifications", game => game.Services.Notifications.Scheduled.Count, 0)
                .After(game => game.Services.Notifications.Send(new(FireTime: Clock.LocalNow.AddHours(1)), null)),
            Case("Test Notification (2 Mins)", MinutesToNotification, 2.0),
        ],
        ["Player"] = [Case("Toggle Debug Display", _ => Prefs.GetInt("ShowDebugInfo"), 1)],
        ["Player Time"] =
        [
            AddsPlayerTime("Days", 86400), AddsPlayerTime("Hours", 3600), AddsPlayerTime("Minutes", 60),
            AddsPlayerTime("Seconds", 1),
        ],
        ["S3Hosting"] = [Case("Download Test", _ => File.Exists(Path.Combine(Device.DataFolder, "s3test.png")), true)],
        ["Screens"] = [Opens<GenericAlert>("Display Alert"), Opens<Blocker>("Open Blocker (5 Seconds)")],
        ["Selected Peep"] =
        [
            OnVillager("Clear Outfit", peep => peep.Appearance.Skin == "winter", false)
                .After(_ => PeepCheats.SetOutfit("winter")).Silently(),
            OnVillager("Kill Peep", peep => peep.HealthStatus.DeathCause, "cheat"),
            OnVillager("Make Pregnant", peep => peep.ReproductionInfo.IsPregnant, true)
                .After(ProvideForAFamily).Silently(),
            OnVillager("Set Age", peep => Math.Round(peep.HealthStatus.GetPreciseAge()), 41.0).Typing("Int age", "41"),
            OnVillager("Set Necklace", peep => peep.Identity.Necklace, "swift").Typing("String necklace", "swift"),
            OnVillager("Set Outfit", peep => (peep.Appearance.SkinPack, peep.Appearance.Skin), ("heat", "heat"))
                .Typing("String outfitId", "heat").Silently(),
            OnVillager("Show Log", peep => ConsoleTop()?.Contains($"{peep.DisplayName}:\n{peep.Log.Get().Split('\n')[0]}"), true),
            OnVillager("Toggle Peep Cursed", peep => peep.HealthStatus.IsCursed, true),
            OnVillager("Toggle Peep Egotitus", peep => peep.HealthStatus.IsEgotitus, true),
            OnVillager("Toggle Peep Sick", peep => peep.HealthStatus.IsSick, false)
                .After(_ => PeepCheats.GetSelectedPeep()!.HealthStatus.MakeSick("test")),
        ],
        ["Ships"] =
        [
            Opens<ShipyardScreen>("Open Shipyard") with { Complaint = NoVillage },
            InVillage("Transfer Peep to Ship", game => (game.Peeps.Count, Vessel.Peeps.Count), (3, 1))
                .After(game => ShipManager.Instance.BuildShip(ShipType.TransportVessel, game.Village.VillageId)!.SkipBuildTime()),
            InVillage("Return Peep to Village", game => (game.Peeps.Count, Vessel.Peeps.Count), (4, 0)),
            InVillage("Send Boat to Village", _ => (Vessel.State, Vessel.DestinationVillageId), (ShipState.Traveling, "Village2"))
                .Typing("String villageId", "Village2"),
            InVillage("Transfer Crafting Item to Ship", VinesAshoreAndAboard, (9, 1)).Typing("String itemId", "vine")
                .After(_ => CraftingCheats.AddItemToStash("vine")),
            InVillage("Return Crafting Item to Village", VinesAshoreAndAboard, (10, 0)).Typing("String itemId", "vine"),
        ],
        ["Time"] =
        [
            Case("Force Date", _ => TimeManager.Instance.OfferDateTime().Year, 2040).Typing("DateTime 2030", "2040"),
            Case("Toggle Reset Flag", _ => TimeManager.IsPausedOrRestarting, true),
            Case("Clear Forced Date", _ => TimeManager.Instance.OfferDateTime().Year, 2030),
        ],
        ["Timed Sales"] = [Case("Start a test timed sale", _ => TimedSalesManager.Instance.GetTimedSale()?.Id, "test_sale")],
        ["User Data"] =
        [
            Case("Disable Saving", _ => UserDataCheats.IsSavingDisabled, true),
            Case("Enable Saving", _ => UserDataCheats.IsSavingDisabled, false),
            Case("Save ASAP", game => game.CloudData().ContainsKey(PurchaseHistory.SaveKey), true).After(QueueADocument)
                with { Seconds = 4 },
        ],
        ["Utils"] =
        [
            InVillage("Delete Village", game => game.TopScreen is not MainMenuScreen || IsVillageSaved(game), false)
                .After(game => game.ComeBack()).After(game => Assert.True(IsVillageSaved(game)))
                with { Seconds = 20 },
            Opens<IslandEventScreen>("Force Island Event").After(game => game.StartVillage()) with { Complaint = NoVillage },
            InVillage("Kill Villagers", game => game.Village.Peeps.AreAllDead, true),
            Case("Load Village", _ => Village.Instance?.VillageId, "Village2").Typing("String villageId", "Village2")
                with { Seconds = 20 },
            Case("Reload Game", _ => Village.Instance is null, true),
            Case("Show Console", _ => CheatMenuBuilder.Instance.Console.IsActive, true).After(game => game.ToMainMenu()),
        ],
        ["Village"] =
        [
            AddsStock("Food", Food), AddsStock("Stone", Stone), AddsStock("Tech Points", TechPoints), AddsStock("Wood", Wood),
            InVillage("Create Village", game => game.Peeps.Count, new Gain(5)),
            RaisesTech(TechType.Breeding), RaisesTech(TechType.Construction), RaisesTech(TechType.Crafting),
            RaisesTech(TechType.Exploration), RaisesTech(TechType.Farming), RaisesTech(TechType.Healing),
            RaisesTech(TechType.Research), RaisesTech(TechType.Spirituality),
        ],
        ["Village Time"] =
        [
            AddsWorldTime("Day-cycle Days", "days", game => game.Village.GameSettings.Time.RealWorldSecondsPerDayCycle),
            AddsWorldTime("Days", "days", _ => 86400), AddsWorldTime("Hours", "hours", _ => 3600),
            AddsWorldTime("Minutes", "minutes", _ => 60), AddsWorldTime("Seconds", "seconds", _ => 1),
        ],
    };

    /// <summary>
    /// Looked up at each reading, because the ship is built only by the preparation of Transfer
    /// Peep to Ship, long after this table is made.
    /// </summary>
    private static Ship Vessel => Playtest.ShipOf(ShipType.TransportVessel);

    /// <summary>
    /// The outcome is compared with Equals on boxed values, so its type has to match the reading:
    /// Math.Round returns a double, hence 41.0 and not 41 for Set Age, and the pinch coefficient
    /// needs 0.9f. A Gain is exempt, as both readings are converted to double.
    /// </summary>
    private static CheatCase Case(string label, Func<Playtest, object?> watch, object? outcome) => new(label, watch, outcome);

    /// <summary>A command that acts on the open village, and says so when there is none.</summary>
    private static CheatCase InVillage(string label, Func<Playtest, object?> watch, object? outcome) =>
        Case(label, watch, outcome) with { Complaint = NoVillage };

    /// <summary>
    /// Gives null when there is no menu, no line in the console or no label in its first child, so
    /// a reading before the command does not fail.
    /// </summary>
    private static string? ConsoleTop() =>
        CheatMenuBuilder.Existing?.ConsoleContent.Children.FirstOrDefault()?.Get<Label>()?.Text;

    /// <summary>
    /// Compares the exact type of the top screen, so a screen derived from TScreen would not count.
    /// With no screen open the reading is null.
    /// </summary>
    private static CheatCase Opens<TScreen>(string label) => Case(label, game => game.TopScreen?.GetType(), typeof(TScreen));

    /// <summary>Selects a new woman for each, so that one command's work does not get in the next one's way.</summary>
    private static CheatCase OnVillager(string label, Func<Peep, object?> watch, object outcome) =>
        new(label, game => watch(game.Peeps.Last(peep => peep.Identity.Gender == Gender.Female)), outcome)
        {
            // The watch takes the last woman in the list, so it relies on the one added by this
            // preparation coming last. After appends to Prepare, so further preparations find her
            // selected already and can act on her, as SetOutfit does for Clear Outfit.
            Complaint = NoSelection,
            Prepare = game =>
            {
                // Someone who is busy with a burial cannot start a family.
                game.Peeps.Where(peep => !peep.HealthStatus.IsAlive()).ToList().ForEach(dead => dead.HealthStatus.AddToCrypt());
                // Selects her last, so that the command and any appended preparation work on her
                // and not on someone selected for an earlier case.
                game.Village.SelectionManager.SetSelected(game.AddPeep(Gender.Female));
            },
        };

    /// <summary>
    /// Built on Case and not on InVillage, since these commands log an error of their own that
    /// names the resource. The name is therefore used twice, in the label and in the complaint, and
    /// must match the menu's spelling.
    /// </summary>
    private static CheatCase AddsStock(string name, VillageResourceType type) =>
        Case($"Add {name} Resource", game => game.Stock(type), new Gain(70)).Typing("Int amountToAdd", "70") with
        {
            Complaint = $"Couldn't find '{name}' resource in the Village to add to",
        };

    /// <summary>
    /// Expects a gain of one level, whatever the level was before. It sets no complaint, so no
    /// error is expected of it while no village is open.
    /// </summary>
    private static CheatCase RaisesTech(TechType type) =>
        Case($"Increase {type} Tech", _ => TechManager.Instance.GetLevel(type), new Gain(1));

    // The tolerance is for the frames that pass during the clicks.
    private static CheatCase AddsPlayerTime(string unit, int seconds) =>
        Case($"Add {unit}", _ => Player.Instance.Time.GetTime() / seconds, new Gain(20, 1.0 / seconds))
            .Typing($"Double {unit.ToLowerInvariant()}", "20");

    /// <summary>
    /// Divides the world time by the village's time multiplier and then by the length of the unit,
    /// so that typing 2.5 reads as a gain of 2.5 in every unit, give or take 0.3 of it. The length
    /// is a function because a day cycle's length comes from the settings of the open village,
    /// which is not known when the table is built.
    /// </summary>
    private static CheatCase AddsWorldTime(string unit, string hint, Func<Playtest, double> seconds) =>
        InVillage(
            $"Add {unit} to Village",
            game => Player.Instance.WorldTime.GetTime() / game.Village.GameSettings.Time.SimTimeMultiplier / seconds(game),
            new Gain(2.5, 0.3)).Typing($"Double {hint}", "2.5");

    /// <summary>
    /// Runs after OnVillager has added and selected the woman. Adding a man behind her does not
    /// disturb the reading, which looks for the last woman and not for the last villager.
    /// </summary>
    private static void ProvideForAFamily(Playtest game)
    {
        game.FinishBuilding("Hut1");
        game.SetStock(Food, 5000);
        game.AddPeep(Gender.Male);
    }

    /// <summary>
    /// Returns object because a method that returns int cannot be passed directly as a Func that
    /// returns object.
    /// </summary>
    private static object OpenCracks(Playtest game) => game.Village.CrackManager.ActiveCracks.Count;

    /// <summary>
    /// Asks the pool afresh at each reading, since the toggle shows only in what the pool offers
    /// afterwards.
    /// </summary>
    private static List<CrackRewardPoolItem> CrackPrizes() => CrackRewardPoolRepo.Instance!.GetAvailableRewards();

    private static bool IsCollectible(CrackRewardPoolItem prize) => prize.RewardType == CrackRewardType.Collectible;

    /// <summary>
    /// Index 1 is the station that the Station Index case unlocks and selects, so the readings and
    /// the commands after it concern the same one.
    /// </summary>
    private static Station SecondStation(Playtest game) => game.Crafting.GetStation(1)!;

    /// <summary>
    /// A ship without an entry for vines counts as 0, so (10, 0) holds whether unloading removes
    /// the entry or sets it to zero.
    /// </summary>
    private static object VinesAshoreAndAboard(Playtest game) =>
        (game.InStash("vine"), Vessel.CraftingItems.GetValueOrDefault("vine"));

    /// <summary>
    /// Gives a number only when exactly one notification is scheduled, so the case also depends on
    /// the cancelling before it. Rounding absorbs the seconds since the click: 1.97 minutes still
    /// reads 2.
    /// </summary>
    private static object? MinutesToNotification(Playtest game) => game.Services.Notifications.Scheduled is [var only]
        ? Math.Round((only.Notification.FireTime - Clock.LocalNow).TotalMinutes)
        : null;

    /// <summary>
    /// Looks in the cloud data and not at the open village, so Delete Village is met only once the
    /// stored copy is gone as well.
    /// </summary>
    private static bool IsVillageSaved(Playtest game) => game.CloudData().ContainsKey("MainIsland");

    /// <summary>Just after a save, so that the next regular one is far off.</summary>
    private static void QueueADocument(Playtest game)
    {
        // Repeats the request until the module answers false. A document queued earlier could go
        // out with one of these requests, and the command would have nothing left to prove.
        game.RunUntil(() => !game.Module<UserDataModule>().RequestSaveASAP());
        // An empty history is enough, because the case looks only for the key in the cloud data.
        game.Module<UserDataModule>().SetDataForKey(PurchaseHistory.SaveKey, new PurchaseHistory());
    }
}
