using Engine.UI;
using Screens.NewVillage;

namespace Screens.ReviveVillage;

/// <summary>
/// After the death of the whole tribe: bring back the last to die, free the first time, or begin with new founders.
/// </summary>
public sealed class ReviveVillageScreen : AbstractScreen
{
    private const int MaxRevived = 5;

    // Independent of what the crypt charges.
    private const int PricePerPeep = 20;

    private List<Peep> _toRevive = [];
    private List<Peep> _fromCrypt = [];
    private int _currentCost;

    public ScreenReference<NewVillageScreen> NewVillageScreenRef { get; init; } = new();

    /// <summary>Their texts hold a "#" where the number of villagers goes.</summary>
    public required IReadOnlyList<Label> VillagerCounts { get; init; }

    public required SceneObject FreeOption { get; init; }

    public required SceneObject PaidOption { get; init; }

    /// <summary>Holds both options.</summary>
    public required SceneObject ReviveButton { get; init; }

    public required Label Cost { get; init; }

    /// <summary>Those who lie in the village come first; the crypt makes up the number.</summary>
    public static int GetToReviveList(out List<Peep> toRevive, out List<Peep> fromCrypt)
    {
        var village = Village.Current;
        toRevive = LastToDie(
            village.Peeps.GetPeeps().Where(peep => !peep.HealthStatus.IsAlive() && !peep.HealthStatus.IsInCrypt), MaxRevived);
        fromCrypt = LastToDie(village.Features.Find<CryptFeature>()?.GetEligibleDeadPeeps() ?? [], MaxRevived - toRevive.Count);
        return toRevive.Count + fromCrypt.Count;
    }

    public void Setup()
    {
        var count = GetToReviveList(out _toRevive, out _fromCrypt);
        _currentCost = count * PricePerPeep;
        foreach (var label in VillagerCounts)
        {
            label.Text = label.Text.Replace("#", $"{count}");
        }

        ReviveButton.IsActive = count > 0;
        PaidOption.IsActive = Player.Instance.StatisticsManager.HasRevived();
        FreeOption.IsActive = !PaidOption.IsActive;
        Cost.Text = $"{_currentCost}";
    }

    public void FreeReviveButton()
    {
        DoRevive();
        Close();
    }

    public void PaidReviveButton()
    {
        var vovevodur = FeatureServices.FindVovevodur(nameof(ReviveVillageScreen));
        Log.Info($"<color=orange>LS: {vovevodur?.Balance ?? 0}</color>");
        Log.Info($"<color=orange>Cost: {_currentCost}</color>");
        if (vovevodur is null || vovevodur.Balance < _currentCost)
        {
            GenericAlert.DisplayAlert("Necklace_NotEnoughLS_Title".Localize(), "Necklace_NotEnoughLS_Msg".Localize());
            return;
        }

        var wait = Payments.ShowWait();
        var crypt = Village.Current.Features.Find<CryptFeature>();
        var (lying, fromCrypt) = (Records(_toRevive), Records(_fromCrypt));
        if (crypt?.PayForRevival(vovevodur, lying, fromCrypt, isWholeVillage: true, _currentCost, OnPaid, OnRefused) != true)
        {
            OnRefused(crypt is null ? "The village has no crypt to keep the revival" : "A revival is being paid for already");
        }

        void OnPaid()
        {
            wait.Close();
            Close();
        }

        void OnRefused(string? error)
        {
            wait.Close();

            // Brought back otherwise before the charge went: the village opens the screen afresh should all still be dead.
            if (error is null)
            {
                Close();
                return;
            }

            Log.Error($"<color=orange>{error}</color>");
            Payments.ShowFailure();
        }
    }

    /// <summary>The dead stay dead, and the new founders arrive beside them.</summary>
    public void ShowNewVillageScreen()
    {
        Interactable = false;
        NewVillageScreenRef.OpenThen(screen =>
        {
            screen.Setup(Village.Current, null);
            Close();
        });
    }

    private static List<Peep> LastToDie(IEnumerable<Peep> dead, int count) =>
        [.. dead.Where(peep => peep.HealthStatus.DeathTime > 0)
            .OrderByDescending(peep => peep.HealthStatus.DeathTime).Take(count)];

    private static List<PeepData> Records(List<Peep> peeps) => [.. peeps.Select(peep => peep.Persistence.Data)];

    private void DoRevive() => CryptFeature.Revive(isWholeVillage: true, Records(_toRevive), Records(_fromCrypt));
}
