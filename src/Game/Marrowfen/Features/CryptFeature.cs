using Modules;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvane.Currency;
using Screens;
using Screens.Mausoleum;

namespace Marrowfen.Features;

/// <summary>Brings villagers who lie in the crypt back as small children, for a price and a limited number of times.</summary>
/// <remarks>
/// The backend charges for a revival in a request of its own, which no save can join. So that a game that dies between the
/// charge and the save that brings the dead back neither loses what was paid for nor brings them back for nothing, the revival
/// is saved first in the crypt's section with the balance held as the charge goes, and the next opening of the village holds
/// the balance against it. A tribe's revival after it died out is paid for the same way.
/// </remarks>
public sealed class CryptFeature() : SavedFeature<CryptFeature.CryptData>(FeatureType.Crypt, SectionKey)
{
    public const string SectionKey = "crypt";

    private const string StampKey = "paying";

    /// <summary>What a revival's charge is held under while it is under way; one at a time in a village.</summary>
    private const string PaymentSubject = "Revival";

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
        [.. Village.Peeps.GetPeeps().Where(peep => IsEligible(peep.HealthStatus))];

    /// <summary>Exactly one of the callbacks is called, possibly before this returns.</summary>
    public void RevivePeep(Peep peep, Action? successCallback, Action<RevivePeepFailureReason>? failureCallback)
    {
        if (peep.HealthStatus.IsAlive())
        {
            Fail("Peep is not dead", RevivePeepFailureReason.PeepNotDead);
        }
        else if (!HasLivesLeft(peep.HealthStatus))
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
        else if (!PayForRevival(vovevodur, [], [peep.Persistence.Data], false, VovevodurCostToRevive, OnPaid, OnRefused))
        {
            Fail("Failed to spend Vovevodur: a revival is being paid for already", RevivePeepFailureReason.SpendCurrencyFailed);
        }

        void OnPaid()
        {
            // The village open as the answer came, though the report waits for the save.
            var villageId = Marrowfen.Villages.Village.Instance?.VillageId ?? "unknown";
            successCallback?.Invoke();
            ReportOnceSaved(villageId);
        }

        void OnRefused(string? error)
        {
            if (error is null)
            {
                Fail("Peep is not dead", RevivePeepFailureReason.PeepNotDead);
            }
            else
            {
                Fail($"Failed to spend Vovevodur: {error}", RevivePeepFailureReason.SpendCurrencyFailed);
            }
        }

        void Fail(string message, RevivePeepFailureReason reason)
        {
            Log.Error(message);
            failureCallback?.Invoke(reason);
        }
    }

    /// <summary>Brings back the dead of a revival, the crypt's or a whole tribe's, as bought or as given.</summary>
    internal static void Revive(bool isWholeVillage, IEnumerable<PeepData> lying, IEnumerable<PeepData> fromCrypt)
    {
        if (isWholeVillage)
        {
            Player.Instance.StatisticsManager.IncrementRevive(1);
        }

        // Committed here too: a record whose village has been left no longer commits itself.
        var all = lying.Select(record => (record, isCrypt: false)).Concat(fromCrypt.Select(record => (record, isCrypt: true)));
        foreach (var (record, isCrypt) in all)
        {
            record.HealthStatus.Resurrect(isCrypt);
            record.Commit();
        }
    }

    /// <summary>
    /// Charges for a revival once it is saved with the balance held now, and brings the dead back with the answer, clearing
    /// the revival in the same save, sent at once. An answer that moves the balance while that save is on its way has it saved
    /// again first. The dead are brought back also when the village has been left meanwhile.
    /// </summary>
    /// <param name="onRefused">Takes the backend's error; null when the dead were brought back otherwise before the charge went,
    /// and nothing was charged.</param>
    /// <returns>False when a revival is under way in this village already; neither callback is called then.</returns>
    internal bool PayForRevival(
        VirtualCurrency vovevodur, IReadOnlyList<PeepData> lying, IReadOnlyList<PeepData> fromCrypt, bool isWholeVillage,
        int price, Action onPaid, Action<string?> onRefused)
    {
        // Only one is kept: an earlier run's is settled first.
        JudgeRevivalOfStoppedGame();
        var villageId = Village.VillageId;
        if (!PaymentsUnderWay.TryBegin(villageId, PaymentSubject))
        {
            return false;
        }

        var saves = ModuleManager.GetModule<UserDataModule>();
        PaidRevival? stamp = null;
        StampThenCharge(isFirst: true);
        return true;

        void StampThenCharge(bool isFirst)
        {
            // Brought back otherwise while the stamp was being saved, such as by a tribe's free revival.
            if (!lying.All(record => !record.HealthStatus.IsAlive()) || !fromCrypt.All(record => IsEligible(record.HealthStatus)))
            {
                Settle(() => Keep(villageId, null));
                onRefused(null);
                return;
            }

            var isStamped = stamp?.VovevodurBefore != vovevodur.Balance;
            if (isStamped)
            {
                stamp = new([.. lying.Select(Id)], [.. fromCrypt.Select(Id)], isWholeVillage, price, vovevodur.Balance);
                Keep(villageId, stamp);
            }

            if ((isFirst || isStamped) && saves?.RequestSaveAtOnce() == true)
            {
                saves.WhenNextSaved(() => StampThenCharge(isFirst: false));
            }
            else
            {
                vovevodur.ModifyBalance(-price, Paid, error => Refused(error));
            }
        }

        void Paid()
        {
            // With no village open the dead cannot be brought back: the stamp stays, and the village's next opening judges it.
            if (Village.Instance is null)
            {
                PaymentsUnderWay.End(villageId, PaymentSubject);
                return;
            }

            // Only those still to come back: a tribe's free revival may have brought the child back while the charge went.
            Settle(() =>
            {
                Keep(villageId, null);
                Revive(
                    isWholeVillage,
                    lying.Where(record => !record.HealthStatus.IsAlive()),
                    fromCrypt.Where(record => IsEligible(record.HealthStatus)));
            });
            onPaid();
        }

        void Refused(string error)
        {
            Settle(() => Keep(villageId, null));
            onRefused(error);
        }

        // Before the player can spend, which would make the saved balance tell nothing.
        void Settle(Action change)
        {
            PaymentsUnderWay.End(villageId, PaymentSubject);
            UserDataModule.ChangeTogether(change);
            saves?.RequestSaveAtOnce();
        }

        static int Id(PeepData record) => record.RecordId;
    }

    /// <summary>
    /// Holds the balance now against the one saved as an earlier run's charge for a revival went. Down by the price, the
    /// charge landed, and the dead are brought back as a live revival brings them; unchanged, it did not, and nothing was
    /// bought. Any other change cannot tell, and they are brought back: losing what the player paid for is the worse error
    /// than giving it once for nothing. A revival that names anyone who is not one of the village's dead, of the kind it
    /// brings back, is damage. Called by the village once it has caught up, before it looks for a tribe that died out.
    /// </summary>
    public void JudgeRevivalOfStoppedGame()
    {
        if (Data.Paying is not { } stamp || PaymentsUnderWay.IsUnderWay(Village.VillageId, PaymentSubject))
        {
            return;
        }

        Data.Paying = null;
        var balance = FeatureServices.FindVovevodur(nameof(CryptFeature))?.Balance;
        var fallen = stamp.VovevodurBefore - balance;
        var what = $"the charge of {stamp.Price} for the revival of {stamp.Lying.Count + stamp.FromCrypt.Count}";
        var named = Named(stamp);
        if (named is null)
        {
            Log.Error($"Crypt: {what} names who is not among the village's dead it can bring back; it is dropped");
            ModuleManager.GetModule<UserDataModule>()?.ReportDamaged(Village.VillageId);
        }
        else if (fallen == 0)
        {
            Log.Info($"Crypt: {what} sent before the game stopped did not land; nothing was bought");
            named = null;
        }
        else if (fallen == stamp.Price)
        {
            Log.Info($"Crypt: {what} landed before the game stopped; they are brought back");
        }
        else
        {
            Log.Warning($"Crypt: the vovevodur balance went from {stamp.VovevodurBefore} to {balance?.ToString() ?? "unknown"} " +
                $"since {what} was sent; whether it landed cannot be told, and they are brought back rather than lost");
        }

        UserDataModule.ChangeTogether(() =>
        {
            SetDataModified();
            if (named is var (lying, fromCrypt))
            {
                Revive(stamp.IsWholeVillage, lying, fromCrypt);
            }
        });
        ModuleManager.GetModule<UserDataModule>()?.RequestSaveAtOnce();
        if (named is not null && !stamp.IsWholeVillage)
        {
            ReportOnceSaved(Village.VillageId);
        }
    }

    /// <summary>
    /// Once the revival has been saved: a game that dies before brings the child back again at the next opening, and reports
    /// it then.
    /// </summary>
    private static void ReportOnceSaved(string villageId)
    {
        if (ModuleManager.GetModule<UserDataModule>() is { } saves && saves.RequestSaveAtOnce())
        {
            saves.WhenNextSaved(Report);
        }
        else
        {
            Report();
        }

        void Report() => AnalyticsModule.Current?.ReportEvent("ZKW.MAUSOLEUM.REVIVE", new() { ["village"] = villageId });
    }

    /// <summary>A revival on its way that does not read whole is told of as damage and dropped; the section is kept.</summary>
    public override void LoadDataFromDTO(DocumentDTO dto)
    {
        if (dto.Data[SaveKey] is JObject section && section[StampKey] is { } stamp && !PaidRevival.IsWhole(stamp))
        {
            section.Remove(StampKey);
            dto.Report(SaveKey, $"\"{StampKey}\" does not read whole; it is dropped and nobody is brought back.");
        }

        base.LoadDataFromDTO(dto);
    }

    /// <summary>To this crypt, to the crypt of its village opened again, or else to the left village's document.</summary>
    private void Keep(string villageId, PaidRevival? stamp)
    {
        var open = Marrowfen.Villages.Village.Instance;
        var holder = this.IsAlive() ? this : open?.VillageId == villageId ? open.Features.Find<CryptFeature>() : null;
        if (holder is not null)
        {
            holder.Data.Paying = stamp;
            holder.SetDataModified();
        }
        else
        {
            VillagePersistence.ChangeLeftBehind(villageId, document => Write(document, stamp));
        }

        static bool Write(DocumentDTO document, PaidRevival? stamp)
        {
            if (document.Data[SectionKey] is not JObject section)
            {
                if (stamp is null)
                {
                    return false;
                }

                document.Data[SectionKey] = section = [];
            }

            if (stamp is null)
            {
                return section.Remove(StampKey);
            }

            section[StampKey] = GameJson.ToToken(stamp);
            return true;
        }
    }

    private (List<PeepData> Lying, List<PeepData> FromCrypt)? Named(PaidRevival stamp)
    {
        var records = Village.Peeps.GetPeeps().Where(peep => peep.Persistence.IsBound).Select(peep => peep.Persistence.Data);
        var byId = records.ToDictionary(record => record.RecordId);
        List<PeepData> lying = [.. stamp.Lying.Select(byId.GetValueOrDefault).OfType<PeepData>()
            .Where(record => !record.HealthStatus.IsAlive())];
        List<PeepData> fromCrypt = [.. stamp.FromCrypt.Select(byId.GetValueOrDefault).OfType<PeepData>()
            .Where(record => IsEligible(record.HealthStatus))];
        return (lying.Count, fromCrypt.Count) == (stamp.Lying.Count, stamp.FromCrypt.Count) ? (lying, fromCrypt) : null;
    }

    private bool IsEligible(HealthStatus health) => health is { Health: <= 0, IsInCrypt: true } && HasLivesLeft(health);

    private bool HasLivesLeft(HealthStatus health) => health.ReincarnationCount < Village.GameSettings.Wellbeing.MaxNumRevives;

    public sealed class CryptData
    {
        /// <summary>Left out while no revival is being paid for.</summary>
        [JsonProperty(StampKey, NullValueHandling = NullValueHandling.Ignore)]
        internal PaidRevival? Paying { get; set; }
    }
}
