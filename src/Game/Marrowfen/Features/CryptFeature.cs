using Screens;
using Screens.Mausoleum;

namespace Marrowfen.Features;

/// <summary>Brings villagers who lie in the crypt back as small children, for a price and a limited number of times.</summary>
public sealed class CryptFeature() : VillageFeature(FeatureType.Crypt)
{
    private readonly HashSet<Peep> _beingPaidFor = [];

    public enum RevivePeepFailureReason
    {
        PeepNotDead,
        PeepRevivedTooManyTimes,
        GetCurrencyFailed,
        NotEnoughVovevodur,
        SpendCurrencyFailed,
    }

    public int VovevodurCostToRevive { get; init; } = 20;

    public ScreenReference<MausoleumScreen> MausoleumScreen { get; init; } = new();

    public override void Launch() => MausoleumScreen.OpenThen(screen =>
    {
        screen.Setup(this);
        Log.Info("Crypt UI launched");
    });

    public List<Peep> GetEligibleDeadPeeps() =>
        [.. Village.Peeps.GetPeeps().Where(peep => peep.HealthStatus is { Health: <= 0, IsInCrypt: true } && HasLivesLeft(peep))];

    /// <summary>Exactly one of the callbacks is called, possibly before this returns.</summary>
    public void RevivePeep(Peep peep, Action? successCallback, Action<RevivePeepFailureReason>? failureCallback)
    {
        if (peep.HealthStatus.IsAlive())
        {
            Fail("Peep is not dead", RevivePeepFailureReason.PeepNotDead);
        }
        else if (!HasLivesLeft(peep))
        {
            Fail("Peep has been revived too many times", RevivePeepFailureReason.PeepRevivedTooManyTimes);
        }
        else if (FeatureServices.FindVovevodur(nameof(CryptFeature)) is not { } vovevodur)
        {
            Fail("Failed to get Vovevodur currency from CurrencyModule", RevivePeepFailureReason.GetCurrencyFailed);
        }
        else if (vovevodur.Balance < VovevodurCostToRevive)
        {
            Fail("Player does not have enough Vovevodur to revive", RevivePeepFailureReason.NotEnoughVovevodur);
        }
        else if (!_beingPaidFor.Add(peep))
        {
            failureCallback?.Invoke(RevivePeepFailureReason.SpendCurrencyFailed);
        }
        else
        {
            vovevodur.ModifyBalance(-VovevodurCostToRevive, OnPaid, OnRefused);
        }

        void OnPaid()
        {
            _beingPaidFor.Remove(peep);

            // The record outlives the villager's scene object, so a villager whose village was left before the answer came
            // is still brought back, as the player paid for.
            peep.HealthStatus.Resurrect(isCrypt: true);
            FeatureServices.RequestSaveASAP();
            successCallback?.Invoke();
            FeatureServices.Report("ZKW.MAUSOLEUM.REVIVE");
        }

        void OnRefused(string error)
        {
            _beingPaidFor.Remove(peep);
            Fail($"Failed to spend Vovevodur: {error}", RevivePeepFailureReason.SpendCurrencyFailed);
        }

        void Fail(string message, RevivePeepFailureReason reason)
        {
            Log.Error(message);
            failureCallback?.Invoke(reason);
        }
    }

    private bool HasLivesLeft(Peep peep) => peep.HealthStatus.ReincarnationCount < Village.GameSettings.Wellbeing.MaxNumRevives;
}
