using Marrowfen.Features.Collections;
using Marrowfen.Simulator;
using Marrowfen.UI;
using Modules;
using Screens;
using Screens.NewVillage;
using Screens.Puzzles;
using Screens.ReviveVillage;
using Screens.WhileYouWereAway;

namespace Marrowfen.Villages;

// The screens the village opens by itself, and the badges it keeps current.
public sealed partial class Village
{
    private const double MinWorldDaysAway = 3;
    private const int MinSlicesAway = 3;
    private const double MinWorldSecondsBetweenAwayScreens = 600;

    private double _lastAwayShown = -MinWorldSecondsBetweenAwayScreens;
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
        if (_allDead || !Peeps.AreAllDead
            || ScreenManager.IsScreenActive<NewVillageScreen>() || ScreenManager.IsScreenActive<ReviveVillageScreen>())
        {
            return true;
        }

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

        var losses = userData.TakeDamaged().Select(LossTerm).Distinct().Select(term => term.Localize());
        GenericAlert.DisplayAlert(
            "Save_Damaged_Title".Localize(), "Save_Damaged_Msg".Localize(string.Join(", ", losses)));
    }

    /// <summary>
    /// True when the tribe's records were lost to damage and none is left: a repaired text would be found among the kept ones.
    /// </summary>
    private bool HasLostTheTribe() =>
        !PeepMaker.Pool.GetAllRecords().Any()
        && ModuleManager.GetModule<UserDataModule>()?.GetKeysWithPrefix(
            UserDataModule.UnreadablePrefix + PeepMaker.PeepSavePoolId).Count > 0;

    private string LossTerm(string key) =>
        key.StartsWith(PeepMaker.PeepSavePoolId.ToString(), StringComparison.Ordinal) ? "Save_Damaged_Villagers"
        : key.StartsWith(InteractiveObjectsSavePoolId.ToString(), StringComparison.Ordinal) ? "Save_Damaged_Buildings"
        : key == VillageId ? "Save_Damaged_Village"
        : key == PlayerPersistence.SaveKey ? "Save_Damaged_Player"
        : "Save_Damaged_Other";

    public void UpdateCollectionCount() =>
        CollectionsButton?.SetCollectionCount(Features.Find<CollectionFeature>()?.GetNewCollections().Count ?? 0);

    private void HandleTrigger(string trigger)
    {
        if (CollectionRepo.Instance.OrNull()?.GetCollectionGroupForRequirement(trigger) is { } group)
        {
            Features.Find<CollectionFeature>()?.SetCollectionNew(group.Id);
            UpdateCollectionCount();
        }
    }

    private void ShowAwayScreenIfDue(SimulatorSummary summary)
    {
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
        _allDead = false;
    }

    private async Task OpenAwayScreen(SimulatorSummary summary) => (await WhileYouWereAwayScreenRef.Open()).SetupStats(summary);
}
