/*
 * Decides when the village opens a screen unasked: for a new tribe, a dead tribe, a long absence
 * or damaged saves. Conditions are checked first and the opening is then started without waiting
 * for it, so flags and times are set before the screen exists. It also turns damaged save keys
 * into texts for the player, and keeps the badge for new collections current when a statistics
 * trigger unlocks one.
 */
using Marrowfen.Features.Collections;
using Marrowfen.GameWorld;
using Marrowfen.Ships;
using Marrowfen.Simulator;
using Marrowfen.UI;
using Modules;
using Orvane.Persistence;
using Screens;
using Screens.NewVillage;
using Screens.Puzzles;
using Screens.ReviveVillage;
using Screens.WhileYouWereAway;
using Services;

namespace Marrowfen.Villages;

// The screens the village opens by itself, and the badges it keeps current.
public sealed partial class Village
{
    private const double MinWorldDaysAway = 3;
    private const int MinSlicesAway = 3;
    private const double MinWorldSecondsBetweenAwayScreens = 600;

    /// <summary>
    /// Starts one full interval below zero so that the first screen is not held back: at world time
    /// 0 the difference is 0 - (-600) = 600, which is just enough.
    /// </summary>
    private double _lastAwayShown = -MinWorldSecondsBetweenAwayScreens;
    /// <summary>
    /// Set once the tribe's death has been handled, and cleared when the revive screen is up.
    /// </summary>
    private bool _allDead;

    public ScreenReference<NewVillageScreen> NewVillageScreenRef { get; init; } = new();

    public ScreenReference<WhileYouWereAwayScreen> WhileYouWereAwayScreenRef { get; init; } = new();

    public ScreenReference<ReviveVillageScreen> ReviveVillageScreenRef { get; init; } = new();

    public ScreenReference<PuzzleCompleteScreen> PuzzleCompleteScreenRef { get; init; } = new();

    public PuzzlesButton? PuzzlesButton { get; init; }

    public CollectionsButton? CollectionsButton { get; init; }

    /// <summary>Reacts once to the death of the whole tribe, and returns false when it has just done so.</summary>
    public bool CheckAllVillagersDead()
    {
        // The screen checks cover the time when the flag is clear but the player is still choosing
        // how to go on. True therefore means "nothing new", not that somebody is alive.
        if (_allDead || !Peeps.AreAllDead
            || ScreenManager.IsScreenActive<NewVillageScreen>() || ScreenManager.IsScreenActive<ReviveVillageScreen>())
        {
            return true;
        }

        // Set before the screen is opened, because opening is asynchronous and another check may
        // come in the meantime. Off the main island no revive screen follows to clear it.
        _allDead = true;
        if (IsMainIsland)
        {
            OpenReviveScreen().Forget();
        }

        Report("ZKW.VILLAGE.ALL_VILLAGERS_DEAD");
        return false;
    }

    /// <summary>Says once which saved documents were damaged, and that what could be read of them was kept.</summary>
    public void TellOfDamagedSaves()
    {
        if (ModuleManager.GetModule<UserDataModule>() is not { Damaged.Count: > 0 } userData)
        {
            return;
        }

        // Several damaged keys can lead to the same text, such as two building records of one
        // island, so repeats are dropped.
        var losses = userData.TakeDamaged().Select(LossTerm).Distinct();
        GenericAlert.DisplayAlert(
            "Save_Damaged_Title".Localize(), "Save_Damaged_Msg".Localize(string.Join(", ", losses)));
    }

    /// <summary>True while the tribe's records are lost to damage and no villager has joined the island since.</summary>
    private bool HasLostTheTribe() => PeepMaker.Pool is { HasLostLanes: true } pool && !pool.GetAllRecords().Any();

    /// <summary>
    /// Finds the text for a damaged key by trying the islands first, then the ships, then the
    /// player and the account. Keys that match none of them get the general text.
    /// </summary>
    private static string LossTerm(string key)
    {
        foreach (var isle in GameWorldManager.Instance.VillageDefinitions)
        {
            // The village document must match its key exactly, while building and villager keys
            // only start with their pool's id. For villagers the pool decides: if any record is
            // left, some villagers were lost, otherwise the whole tribe. Null moves on to the next
            // island.
            var term = key == isle.VillageId ? "Save_Damaged_Village"
                : key.StartsWith(isle.ObjectSavePoolId.ToString(), StringComparison.Ordinal) ? "Save_Damaged_Buildings"
                : !key.StartsWith(isle.PeepSavePoolId.ToString(), StringComparison.Ordinal) ? null
                : SavePoolManager.Instance.GetPool(isle.PeepSavePoolId)?.GetAllRecords().Any() == true ? "Save_Damaged_Villagers"
                : "Save_Damaged_Tribe";
            if (term is not null)
            {
                return term.Localize(isle.LocalizedName);
            }
        }

        if (key == ShipManager.SaveKey)
        {
            var ships = ShipManager.Instance;
            // Names the destinations whose passengers or cargo were lost. If there are none, the
            // general ships text is used.
            List<string> losses =
            [
                .. ships.LostPassengersBoundFor.Select(id => "Save_Damaged_Passengers".Localize(IsleName(id))),
                .. ships.LostCargoBoundFor.Select(id => "Save_Damaged_Cargo".Localize(IsleName(id))),
            ];
            return losses.Count > 0 ? string.Join(", ", losses) : "Save_Damaged_Ships".Localize();
        }

        return (key == PlayerPersistence.SaveKey ? "Save_Damaged_Player"
            : key == ServiceSet.DeviceIdKey ? "Save_Damaged_Account"
            : "Save_Damaged_Other").Localize();
    }

    /// <summary>
    /// An id without a definition is shown as it stands, so the message still names something.
    /// </summary>
    private static string IsleName(string villageId) => GameWorldManager.Instance.VillageDefinitions
        .FirstOrDefault(isle => isle.VillageId == villageId)?.LocalizedName ?? villageId;

    public void UpdateCollectionCount() =>
        CollectionsButton?.SetCollectionCount(Features.Find<CollectionFeature>()?.GetNewCollections().Count ?? 0);

    private void HandleTrigger(string trigger)
    {
        // Most of the work depends on a group being found: a trigger that no collection requires
        // leaves the badge untouched.
        if (CollectionRepo.Instance.OrNull()?.GetCollectionGroupForRequirement(trigger) is { } group)
        {
            Features.Find<CollectionFeature>()?.SetCollectionNew(group.Id);
            UpdateCollectionCount();
        }
    }

    private void ShowAwayScreenIfDue(SimulatorSummary summary)
    {
        // The absence must be long enough both in world days and in simulated slices, and 600
        // world seconds must have passed since the last such screen.
        if (!WhileYouWereAwayScreen.Exists() && summary is { DaysElapsed: >= MinWorldDaysAway, SlicesElapsed: >= MinSlicesAway }
            && TimeManager.GetTime() - _lastAwayShown >= MinWorldSecondsBetweenAwayScreens)
        {
            _lastAwayShown = TimeManager.GetTime();
            OpenAwayScreen(summary).Forget();
        }
    }

    private async Task OpenNewVillageScreen() => (await NewVillageScreenRef.Open()).Setup(this, null);

    private async Task OpenReviveScreen()
    {
        (await ReviveVillageScreenRef.Open()).Setup();
        // Cleared only after the screen is set up. From then on the active screen itself holds off
        // a second reaction.
        _allDead = false;
    }

    private async Task OpenAwayScreen(SimulatorSummary summary) => (await WhileYouWereAwayScreenRef.Open()).SetupStats(summary);
}
