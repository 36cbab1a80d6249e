using Marrowfen.GameEvents;
using Modules;
using Orvane.Currency;
using static Marrowfen.Features.DailyRewards.DailyRewardsData;

namespace Marrowfen.Features.DailyRewards;

/// <summary>The player's place in the calendar. It hears of a collection before any screen does, and pays it.</summary>
public sealed partial class DailyRewardsManager : SavedSection<DailyRewardsData>
{
    public const double SecondsBetweenRewards = 86400;
    public const double SecondsUntilStreakEnds = 2 * SecondsBetweenRewards;

    /// <summary>Taken when a day is collected, and kept for the prize of that day's wheel.</summary>
    private float _currentMultiplier = 1;

    /// <summary>Whether the owed wheel prize belongs to a wheel turning now, rather than to one from an earlier launch.</summary>
    private bool _isWheelTurning;

    public DailyRewardsManager(PlayerPersistence persistence)
        : base("dailyRewards", new DailyRewardsData())
    {
        persistence.RegisterPersistable(this);
        GameEventManager.Instance.Subscribe<DailyRewardsItemSelectedEvent>(OnDailyRewardsItemSelected);
        GameEventManager.Instance.Subscribe<DailyRewardsWheelSpunEvent>(HandleDailyRewardWheelSpinComplete);
        GameEventManager.Instance.Subscribe<VillageOpenedEvent>(opened => PayPrizeOfInterruptedSpin(opened.VillageId));
    }

    public new DailyRewardsData Data => base.Data;

    private static DailyRewardsRepo Repo => DailyRewardsRepo.Instance!;

    private static double Now => Player.Instance.Time.GetTime();

    public static DailyRewardsRewardPoolItemDefinition? GetRandomRewardItemFromRewardPool(string id) =>
        RandomUtils.GetRandom(Repo.GetPool(id)?.Items);

    public void Update() => DailyRewardsCrate.Instance?.SetEnabled(Now - Data.LastTimeCollected > SecondsBetweenRewards);

    public void SetDailyRewardsState(int day, double lastTimeCollected, int numCheckIns)
    {
        (Data.Day, Data.LastTimeCollected, Data.NumCheckIns) = (day, lastTimeCollected, numCheckIns);
        NotifyModified();
    }

    public void NextDay() => SetDailyRewardsState(Data.Day + 1 < Repo.Days.Count ? Data.Day + 1 : 0, Now, Data.NumCheckIns);

    public void CountCheckIn() => SetDailyRewardsState(Data.Day, Data.LastTimeCollected, Data.NumCheckIns + 1);

    /// <summary>Called as a wheel starts to turn towards its prize, in the frame in which its day was collected.</summary>
    public void OweWheelPrize(string prizeId, int amount)
    {
        Data.OwedWheelPrize = new(prizeId, amount, _currentMultiplier, Village.Current.VillageId);
        _isWheelTurning = true;
        NotifyModified();
    }

    /// <summary>
    /// Starts the calendar again after a gap of more than two days. A day that the calendar does not have, as a longer
    /// calendar of an earlier version leaves behind, has no item to collect (a day below 0 for ever, one past the end until the
    /// streak ends): it becomes the first, and the streak goes on.
    /// </summary>
    public void ResetIfRequired()
    {
        if (Data.Day > 0 && Now - Data.LastTimeCollected > SecondsUntilStreakEnds)
        {
            Report("ZKW.DAILY_REWARDS.RESET_DAILY_REWARDS", new() { ["previousDay"] = Data.Day });
            HideSpecialItemsIfRequired();
            SetDailyRewardsState(0, Now, 0);
        }
        else if (Data.Day < 0 || Data.Day >= Repo.Days.Count)
        {
            Log.Warning($"Daily Rewards: day {Data.Day} is not in the calendar of {Repo.Days.Count} days and becomes the first");
            SetDailyRewardsState(0, Data.LastTimeCollected, Data.NumCheckIns);
        }
    }

    public void HideSpecialItemsIfRequired()
    {
        Data.NecklaceState = Hidden(Data.NecklaceState);
        Data.TotemState = Hidden(Data.TotemState);

        static SpecialDayState Hidden(SpecialDayState state) => state == SpecialDayState.Acquired ? SpecialDayState.Hide : state;
    }

    // The day is the player's and its prize the village's: two documents, saved in one request.
    private void OnDailyRewardsItemSelected(DailyRewardsItemSelectedEvent selected) => UserDataModule.ChangeTogether(() =>
    {
        _currentMultiplier = Repo.GetMultiplier(Data.NumCheckIns);
        if (selected.ItemDef.Payout is { } payout)
        {
            Award(payout.Id, payout.Amount);
        }
        else if (selected.ItemDef.Type == DailyRewardsItemDefinition.RewardType.Special)
        {
            AwardSpecialItem(selected.ItemDef.Parameter);
        }
        else if (!Enum.IsDefined(selected.ItemDef.Type))
        {
            Log.Error($"<color=red>reward type {selected.ItemDef.Type:D} not found!</color>");
        }

        NextDay();
    });

    private void HandleDailyRewardWheelSpinComplete(DailyRewardsWheelSpunEvent spun) => Pay(spun.RewardId, spun.RewardAmount);

    private void PayPrizeOfInterruptedSpin(string villageId)
    {
        if (Data.OwedWheelPrize is { } unnamed && string.IsNullOrEmpty(unnamed.Id))
        {
            // A damaged record that names no prize: nothing can be paid for it, and the player hears of the loss.
            Log.Error("Daily Rewards: the owed wheel prize names no prize and is let go");
            ModuleManager.GetModule<UserDataModule>()?.ReportDamaged(PlayerPersistence.SaveKey);
            Data.OwedWheelPrize = null;
            NotifyModified();
            return;
        }

        if (Data.OwedWheelPrize is { } owed && owed.IsPayableIn(villageId) && !_isWheelTurning)
        {
            _currentMultiplier = owed.Multiplier;
            if (owed is { Id: PrizeIds.Vovevodur, VovevodurBefore: { } before } && MayHaveLanded(before, owed))
            {
                UserDataModule.ChangeTogether(() =>
                {
                    Data.OwedWheelPrize = null;
                    NotifyModified();
                });
                return;
            }

            Log.Info($"Daily Rewards: paying {owed.Id} x {owed.Amount} from a wheel that stopped with the game");
            Pay(owed.Id, owed.Amount);
        }
    }

    /// <summary>
    /// Whether the grant of vovevodur that an earlier run sent may have landed, judged by the balance the backend reported at
    /// this start against the one saved before the grant went. Unchanged, it did not land; grown by the prize, it did. Any
    /// other change cannot tell, and the debt is let go, since paying it could pay it twice.
    /// </summary>
    private bool MayHaveLanded(int before, OwedPrize owed)
    {
        if (ModuleManager.GetModule<CurrencyModule>()?.GetCurrency(PrizeIds.Vovevodur) is not { } currency)
        {
            // Paying reports what is missing.
            return false;
        }

        var (grown, prize) = (currency.Balance - before, Multiplied(owed.Amount));
        if (grown == prize)
        {
            Log.Info($"Daily Rewards: the {prize} vovevodur owed from a wheel were granted before the game stopped");
        }
        else if (grown != 0)
        {
            Log.Warning($"Daily Rewards: the vovevodur balance went from {before} to {currency.Balance} since the grant of " +
                $"{prize} owed from a wheel was sent; whether it landed cannot be told, and the debt is let go " +
                "rather than paid twice");
        }

        return grown != 0;
    }

    /// <summary>Pays the owed prize, and clears the debt with it.</summary>
    private void Pay(string prizeId, int baseAmount)
    {
        if (prizeId != PrizeIds.Vovevodur)
        {
            UserDataModule.ChangeTogether(() =>
            {
                Data.OwedWheelPrize = null;
                _isWheelTurning = false;
                Award(prizeId, baseAmount);
                NotifyModified();
            });
            return;
        }

        // The backend grants vovevodur in a request of its own, which no save can join. Sent only once the day and its debt
        // are saved, it can never pay for a day that is collected again; the debt is cleared when the grant has landed, so a
        // failure leaves it for the next village. The balance held now is saved with the debt before the grant goes, so that
        // after a crash between the grant and the save that clears the debt the next start sees the grant in the balance.
        _isWheelTurning = true;
        var saves = ModuleManager.GetModule<UserDataModule>();
        StampThenGrant(isFirst: true);

        // An answer that lands while the stamp is being saved moves the balance: it is stamped and saved again, so that the
        // balance saved is the one held as the grant goes.
        void StampThenGrant(bool isFirst)
        {
            var isStamped = false;
            if (Data.OwedWheelPrize is { Id: PrizeIds.Vovevodur } owed &&
                ModuleManager.GetModule<CurrencyModule>()?.GetCurrency(PrizeIds.Vovevodur) is { } currency &&
                owed.VovevodurBefore != currency.Balance)
            {
                Data.OwedWheelPrize = owed with { VovevodurBefore = currency.Balance };
                NotifyModified();
                isStamped = true;
            }

            if ((isFirst || isStamped) && saves?.RequestSaveAtOnce() == true)
            {
                saves.WhenNextSaved(() => StampThenGrant(isFirst: false));
            }
            else
            {
                Grant();
            }
        }

        void Grant() => Award(prizeId, baseAmount, granted =>
        {
            _isWheelTurning = false;
            if (granted)
            {
                // Together puts the debt at the front of the queue, ahead of whatever a start-up has queued.
                UserDataModule.ChangeTogether(() =>
                {
                    Data.OwedWheelPrize = null;
                    NotifyModified();
                });
                saves?.RequestSaveAtOnce();
            }
            else if (Data.OwedWheelPrize is { VovevodurBefore: not null } refused)
            {
                // Refused, the grant never landed: the saved balance would tell nothing once the player spends or earns
                // vovevodur meanwhile, so the debt is kept as one to pay, here or after a later start.
                Data.OwedWheelPrize = refused with { VovevodurBefore = null };
                NotifyModified();
                saves?.RequestSaveAtOnce();
            }
        });
    }
}
