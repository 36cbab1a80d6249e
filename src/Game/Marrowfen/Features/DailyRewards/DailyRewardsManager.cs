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

    /// <summary>
    /// Whether the owed wheel prize belongs to a wheel turning now or to a grant of this run, rather than to one from an earlier
    /// launch.
    /// </summary>
    private bool _isWheelTurning;

    /// <summary>Whether the calendar days' vovevodur owed are being granted in this run.</summary>
    private bool _areDaysPaying;

    /// <summary>Debts of vovevodur waiting for their grant, which go one at a time.</summary>
    private readonly Queue<Debt> _grants = new();

    /// <summary>Whether a grant of a debt is being stamped, or is on its way.</summary>
    private bool _isGranting;

    /// <summary>
    /// Whether a day's grant failed in this run, so that the balance held may not show it although it landed (an answer
    /// lost): it is fetched again before the day's debt is judged.
    /// </summary>
    private bool _isBalanceInDoubt;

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

    // The day is the player's and its prize the village's: two documents, saved in one request. Vovevodur cannot join that
    // request: they are owed with the day's advance, and granted once it is saved.
    private void OnDailyRewardsItemSelected(DailyRewardsItemSelectedEvent selected)
    {
        var owesVovevodur = false;
        UserDataModule.ChangeTogether(() =>
        {
            _currentMultiplier = Repo.GetMultiplier(Data.NumCheckIns);
            if (selected.ItemDef.Payout is { Id: PrizeIds.Vovevodur, Amount: var vovevodur })
            {
                Data.OwedDayPrizes = [.. Data.OwedDayPrizes ?? [], new(PrizeIds.Vovevodur, vovevodur, _currentMultiplier)];
                ReportAward(PrizeIds.Vovevodur, Multiplied(vovevodur, _currentMultiplier), _currentMultiplier);
                owesVovevodur = true;
            }
            else if (selected.ItemDef.Payout is { } payout)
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

        if (owesVovevodur && !_areDaysPaying)
        {
            _areDaysPaying = true;
            GrantInTurn(Debt.Days);
        }
    }

    private void HandleDailyRewardWheelSpinComplete(DailyRewardsWheelSpunEvent spun)
    {
        if (spun.RewardId != PrizeIds.Vovevodur)
        {
            PayAtOnce(spun.RewardId, spun.RewardAmount, _currentMultiplier);
            return;
        }

        _isWheelTurning = true;
        GrantInTurn(Debt.Wheel);
    }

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
            if (owed.Id != PrizeIds.Vovevodur)
            {
                Log.Info($"Daily Rewards: paying {owed.Id} x {owed.Amount} from a wheel that stopped with the game");
                PayAtOnce(owed.Id, owed.Amount, owed.Multiplier);
            }
            else if (!HasLanded(Debt.Wheel))
            {
                Log.Info($"Daily Rewards: paying {owed.Id} x {owed.Amount} from a wheel that stopped with the game");
                _isWheelTurning = true;
                GrantInTurn(Debt.Wheel);
            }
        }

        // Judged, and let go when damaged, as their turn comes.
        if (Data.OwedDayPrizes is { Count: > 0 } && !_areDaysPaying)
        {
            _areDaysPaying = true;
            GrantInTurn(Debt.Days);
        }
    }

    /// <summary>
    /// Lets go the days owed that a damaged save left (no entry, no prize, a prize other than vovevodur, nothing to pay, which
    /// would be sent as a charge, or a multiplier no day of the calendar gives), and tells the player of the loss.
    /// </summary>
    private void LetGoDamagedDays()
    {
        if (Data.OwedDayPrizes is not { } days ||
            days.Where(IsSound).ToList() is var sound && sound.Count == days.Count)
        {
            return;
        }

        Log.Error($"Daily Rewards: {days.Count - sound.Count} damaged day's vovevodur owed let go");
        ModuleManager.GetModule<UserDataModule>()?.ReportDamaged(PlayerPersistence.SaveKey);
        Data.OwedDayPrizes = sound.Count > 0 ? sound : null;
        NotifyModified();

        // A multiplier no day of the calendar gives would be sent as a charge, as nothing, or as more than the backend takes.
        bool IsSound(OwedPrize? owed) =>
            owed is { Id: PrizeIds.Vovevodur, Amount: > 0, Multiplier: var multiplier } &&
            multiplier >= Math.Min(1, Repo.Multipliers.Min(step => step.Multiplier)) &&
            multiplier <= Math.Max(1, Repo.Multipliers.Max(step => step.Multiplier)) &&
            Multiplied(owed.Amount, multiplier) > 0;
    }

    /// <summary>
    /// Judges the day's debt whose grant went earlier (in an earlier run, or in this one and failed) by the balance against the
    /// one saved as it went, before any other grant moves the balance: landed or beyond telling, the debt is cleared; unchanged,
    /// it is kept as one to pay, without its balance. The clearing is saved at once. When the balance is in doubt and cannot
    /// be fetched, nothing can be judged: <paramref name="onUnknown"/> is called, and the debt waits for the next village.
    /// </summary>
    private void JudgeDayThen(Action onJudged, Action onUnknown)
    {
        LetGoDamagedDays();
        if (Owed(Debt.Days) is not { VovevodurBefore: not null })
        {
            onJudged();
            return;
        }

        var currencies = ModuleManager.GetModule<CurrencyModule>();
        if (_isBalanceInDoubt && currencies is not null)
        {
            currencies.RetrieveCurrencies(
                () =>
                {
                    _isBalanceInDoubt = false;
                    JudgeDayThen(onJudged, onUnknown);
                },
                error =>
                {
                    Log.Warning($"Daily Rewards: the vovevodur balance cannot be fetched ({error}); the day owed waits");
                    onUnknown();
                });
            return;
        }

        if (!HasLanded(Debt.Days) && Owed(Debt.Days) is { VovevodurBefore: not null } unchanged)
        {
            UserDataModule.ChangeTogether(() => SetOwed(Debt.Days, unchanged with { VovevodurBefore = null }));
        }

        ModuleManager.GetModule<UserDataModule>()?.RequestSaveAtOnce();
        onJudged();
    }

    /// <summary>
    /// Judges a debt whose grant an earlier run sent, and clears it when the grant may have landed; true when the debt is gone
    /// (for the days, when no day is owed any more).
    /// </summary>
    private bool HasLanded(Debt debt)
    {
        if (Owed(debt) is { Id: PrizeIds.Vovevodur, VovevodurBefore: { } before } owed && MayHaveLanded(before, owed, debt))
        {
            UserDataModule.ChangeTogether(() => SetOwed(debt, null));
        }

        return Owed(debt) is null;
    }

    /// <summary>
    /// Whether the grant of vovevodur that an earlier run sent may have landed, judged by the balance the backend reported at
    /// this start against the one saved before the grant went. Unchanged, it did not land; grown by the prize, it did. Any
    /// other change cannot tell, and the debt is let go, since paying it could pay it twice.
    /// </summary>
    private bool MayHaveLanded(int before, OwedPrize owed, Debt debt)
    {
        if (ModuleManager.GetModule<CurrencyModule>()?.GetCurrency(PrizeIds.Vovevodur) is not { } currency)
        {
            // Paying reports what is missing.
            return false;
        }

        var (grown, prize, from) = (currency.Balance - before, Multiplied(owed.Amount, owed.Multiplier), From(debt));
        if (grown == prize)
        {
            Log.Info($"Daily Rewards: the {prize} vovevodur owed from {from} were granted before the game stopped");
        }
        else if (grown != 0)
        {
            Log.Warning($"Daily Rewards: the vovevodur balance went from {before} to {currency.Balance} since the grant of " +
                $"{prize} owed from {from} was sent; whether it landed cannot be told, and the debt is let go " +
                "rather than paid twice");
        }

        return grown != 0;

        static string From(Debt debt) => debt == Debt.Wheel ? "a wheel" : "a calendar day";
    }

    /// <summary>Pays a wheel's food, tech points or crafting items, and clears the debt with them.</summary>
    private void PayAtOnce(string prizeId, int baseAmount, float multiplier) => UserDataModule.ChangeTogether(() =>
    {
        Data.OwedWheelPrize = null;
        _isWheelTurning = false;
        Award(prizeId, baseAmount, multiplier);
        NotifyModified();
    });

    /// <summary>The record a debt of vovevodur is kept in: the wheel's, or the oldest of the calendar days'.</summary>
    private OwedPrize? Owed(Debt debt) => debt == Debt.Wheel ? Data.OwedWheelPrize : Data.OwedDayPrizes?.FirstOrDefault();

    /// <summary>
    /// Puts the debt's record in place; none clears it (for the days, the oldest, leaving the list out once empty).
    /// </summary>
    private void SetOwed(Debt debt, OwedPrize? owed)
    {
        if (debt == Debt.Wheel)
        {
            Data.OwedWheelPrize = owed;
        }
        else if (Data.OwedDayPrizes is { Count: > 0 } days)
        {
            Data.OwedDayPrizes = owed is null ? (days.Count > 1 ? [.. days.Skip(1)] : null) : [owed, .. days.Skip(1)];
        }

        NotifyModified();
    }

    private void GrantInTurn(Debt debt)
    {
        _grants.Enqueue(debt);
        if (!_isGranting)
        {
            GrantNext();
        }
    }

    /// <summary>
    /// Grants the next debt waiting. The backend grants vovevodur in a request of its own, which no save can join. Sent only
    /// once the debt is saved (with the day collected, for a day or a wheel), it can never pay for a day that is collected
    /// again; the debt is cleared when the grant has landed, so a failure leaves it for the next village. The balance held now
    /// is saved with the debt before the grant goes, so that after a crash between the grant and the save that clears the debt
    /// the next start sees the grant in the balance. One grant goes at a time, so that only one debt is ever stamped, and the
    /// balance saved tells of its grant alone.
    /// </summary>
    private void GrantNext()
    {
        if (!_grants.TryDequeue(out var debt))
        {
            _isGranting = false;
            return;
        }

        _isGranting = true;
        var saves = ModuleManager.GetModule<UserDataModule>();

        // A day's debt whose grant went earlier is judged first: any other grant would move the balance it is judged by.
        JudgeDayThen(
            () =>
            {
                if (debt == Debt.Days && Owed(debt) is { } day)
                {
                    Log.Info($"Daily Rewards: paying vovevodur x {day.Amount} owed from a calendar day");
                }

                StampThenGrant(isFirst: true);
            },
            () => Answered(granted: false));

        // An answer that lands while the stamp is being saved moves the balance: it is stamped and saved again, so that the
        // balance saved is the one held as the grant goes.
        void StampThenGrant(bool isFirst)
        {
            var isStamped = false;
            if (Owed(debt) is { Id: PrizeIds.Vovevodur } owed &&
                ModuleManager.GetModule<CurrencyModule>()?.GetCurrency(PrizeIds.Vovevodur) is { } currency &&
                owed.VovevodurBefore != currency.Balance)
            {
                SetOwed(debt, owed with { VovevodurBefore = currency.Balance });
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

        void Grant()
        {
            if (Owed(debt) is not { Id: PrizeIds.Vovevodur } owed)
            {
                Answered(granted: false);
                return;
            }

            // A day's award was reported as it was collected.
            var amount = Multiplied(owed.Amount, owed.Multiplier);
            if (debt == Debt.Wheel)
            {
                ReportAward(PrizeIds.Vovevodur, amount, owed.Multiplier);
            }

            if (FindCurrency(PrizeIds.Vovevodur) is not { } currency)
            {
                Answered(granted: false);
                return;
            }

            currency.ModifyBalance(
                amount,
                () =>
                {
                    // Together puts the debt at the front of the queue, ahead of whatever a start-up has queued.
                    UserDataModule.ChangeTogether(() => SetOwed(debt, null));
                    saves?.RequestSaveAtOnce();
                    Answered(granted: true);
                },
                error =>
                {
                    if (debt == Debt.Days)
                    {
                        HandleGrantFailed(error);
                        // A failed answer may hide a grant that landed: the day keeps its saved balance, and is judged by the
                        // balance fetched again now, as a stopped game's is, before anything else is granted.
                        _isBalanceInDoubt = true;
                        JudgeDayThen(() => Answered(granted: false), () => Answered(granted: false));
                        return;
                    }

                    // Refused, the wheel's grant never landed: the saved balance would tell nothing once the player spends or
                    // earns vovevodur meanwhile, so the debt is kept as one to pay, here or after a later start.
                    if (Owed(debt) is { VovevodurBefore: not null } refused)
                    {
                        SetOwed(debt, refused with { VovevodurBefore = null });
                        saves?.RequestSaveAtOnce();
                    }

                    Answered(granted: false);
                    HandleGrantFailed(error);
                });
        }

        // The next day owed follows a day granted; a refusal leaves the rest for the next village.
        void Answered(bool granted)
        {
            if (debt == Debt.Wheel)
            {
                _isWheelTurning = false;
            }
            else if (granted && Data.OwedDayPrizes is { Count: > 0 })
            {
                _grants.Enqueue(Debt.Days);
            }
            else
            {
                _areDaysPaying = false;
            }

            GrantNext();
        }
    }

    /// <summary>Where a debt of vovevodur is kept.</summary>
    private enum Debt
    {
        Wheel,
        Days,
    }
}
