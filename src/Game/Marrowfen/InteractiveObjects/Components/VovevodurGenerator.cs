using Engine.Skeletons;
using Engine.StateGraphs;
using Modules;
using Orvane.Catalog;
using Orvane.Currency;
using Orvane.Persistence;

namespace Marrowfen.InteractiveObjects.Components;

/// <summary>Once bought, yields premium currency at a fixed interval of player time, a fixed number of times.</summary>
public sealed class VovevodurGenerator : Component
{
    public const string ObjectId = "VovevodurGenerator";
    public const string ActivatedState = "Activated";
    public const string DeactivatedState = "Deactivated";

    /// <summary>The activation time of a generator that is switched off.</summary>
    public const double NeverActivated = -10_000_000;

    /// <summary>The balance held before a collect when none is under way.</summary>
    public const int NoCollectUnderWay = -1;

    private bool _showsActive;

    public event Action? OnActivated;

    public event Action? OnCollected;

    public required SkeletonRenderer GeneratorSkeletonAnimation { get; init; }

    public required string GeneratorFillingAnimation { get; init; }

    public required string GeneratorFullAnimation { get; init; }

    public required DoubleData TimeActivatedDataVar { get; init; }

    public required DoubleData TimeLastCollectedDataVar { get; init; }

    public required IntData CollectCountDataVar { get; init; }

    /// <summary>
    /// The vovevodur balance held as a collect's grant went, saved before it goes and cleared with the collect's record;
    /// <see cref="NoCollectUnderWay"/> otherwise. A record that holds one at the next start was left by a game that stopped
    /// between the two, and the balance tells whether the grant landed.
    /// </summary>
    public required IntData BalanceBeforeCollectDataVar { get; init; }

    public required CatalogProductDefinition CatalogProductDefinition { get; init; }

    public int MaxNumCollects { get; init; } = 30;

    public int HoursBetweenCollects { get; init; } = 24;

    public int VovevodurPerCollect { get; init; } = 10;

    public bool IsActive => NumCollectsRemaining > 0 && TimeActivatedDataVar.Value > NeverActivated + 1;

    public bool CanCollect => SecondsUntilNextCollect < 0;

    public int NumCollectsRemaining => MaxNumCollects - CollectCountDataVar.Value;

    public double SecondsUntilNextCollect => TimeLastCollectedDataVar.Value + HoursBetweenCollects * 3600 - Now;

    private static double Now => Player.Instance.Time.GetTime();

    public bool Activate()
    {
        if (IsActive)
        {
            Log.Warning("Vovevodur Generator is already active");
            return false;
        }

        TimeActivatedDataVar.Value = TimeLastCollectedDataVar.Value = Now;
        CollectCountDataVar.Value = 0;
        Village.Instance?.RequestSaveASAP();
        OnActivated?.Invoke();
        ShowState();
        return true;
    }

    /// <summary>
    /// Nothing but the balance held is recorded until the backend answers, so do not ask again before a callback. The grant
    /// goes once that balance is saved, so that a game stopped before the collect's record is saved is judged at the next
    /// start by <see cref="JudgeCollectOfStoppedGame"/>.
    /// </summary>
    /// <returns>False when refused; neither callback is called then.</returns>
    public bool Collect(Action? successCallback, Action<string>? failureCallback)
    {
        if (!IsActive || !CanCollect)
        {
            Log.Warning(IsActive ? "Vovevodur Generator can't be collected from yet" : "Vovevodur Generator is not active");
            return false;
        }

        var currencies = ModuleManager.GetModule<CurrencyModule>();
        if (currencies?.GetCurrency(VirtualCurrency.Vovevodur) is not { } currency)
        {
            Log.Error(currencies is null ? "CurrencyModule not found" : "Vovevodur currency not found");
            return false;
        }

        var (village, objectId) = (Village.Instance, Owner.Get<InteractiveObject>()?.ID ?? ObjectId);
        var (villageId, poolId) = (village?.VillageId ?? "", village?.InteractiveObjectsSavePoolId);

        // Also when asked on an earlier visit of the village, whose panel is gone.
        if (!PaymentsUnderWay.TryBegin(villageId, objectId))
        {
            Log.Warning("Vovevodur Generator is already being collected from");
            return false;
        }

        var saves = ModuleManager.GetModule<UserDataModule>();
        StampThenGrant(isFirst: true);
        return true;

        // An answer that lands while the balance is being saved moves it: it is saved again, so that the balance saved is the
        // one held as the grant goes.
        void StampThenGrant(bool isFirst)
        {
            var isStamped = BalanceBeforeCollectDataVar.Value != currency.Balance;
            if (isStamped)
            {
                BalanceBeforeCollectDataVar.Value = currency.Balance;
                KeepStamp(poolId, objectId);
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

        void Grant() => currency.ModifyBalance(
            VovevodurPerCollect,
            () =>
            {
                PaymentsUnderWay.End(villageId, objectId);
                Answered(villageId, poolId, objectId, successCallback);
                saves?.RequestSaveAtOnce();
            },
            error =>
            {
                PaymentsUnderWay.End(villageId, objectId);
                Log.Error("Failed to add vovevodurs: " + error);

                // Refused, the grant never landed: the balance saved would tell nothing once the player spends or earns
                // vovevodur meanwhile, so it is cleared in a save of its own at once.
                BalanceBeforeCollectDataVar.Value = NoCollectUnderWay;
                KeepStamp(poolId, objectId);
                saves?.RequestSaveAtOnce();
                failureCallback?.Invoke(error);
            });
    }

    protected override void OnCreate()
    {
        Owner.Require<InteractiveObjectPersistence>().OnInitted += () =>
        {
            JudgeCollectOfStoppedGame();
            StartRoutine(ShowStateNextFrame());
        };
        GameEventManager.Existing?.Subscribe<StoreItemPurchasedEvent>(HandlePurchase);
        GameEventManager.Existing?.Subscribe<InventoryItemsAwardedEvent>(HandleAward);
    }

    protected override void OnUpdate()
    {
        if (!_showsActive)
        {
            return;
        }

        var clip = IsActive && CanCollect ? GeneratorFullAnimation : GeneratorFillingAnimation;
        if (GeneratorSkeletonAnimation.Skeleton.Current(0)?.Clip.Name != clip)
        {
            GeneratorSkeletonAnimation.Skeleton.Play(0, clip, loop: true);
        }
    }

    protected override void OnDestroy()
    {
        GameEventManager.Existing?.Unsubscribe<StoreItemPurchasedEvent>(HandlePurchase);
        GameEventManager.Existing?.Unsubscribe<InventoryItemsAwardedEvent>(HandleAward);
    }

    /// <summary>
    /// The village may have been left for another isle while the backend answered, and perhaps opened again since: the
    /// collect is then recorded by the generator that stands there now, or else on the saved record of this one.
    /// </summary>
    private void Answered(string villageId, PoolId? poolId, string objectId, Action? successCallback)
    {
        if (!IsDestroyed)
        {
            RecordCollect(successCallback);
        }
        else if (Village.Instance is { } open && open.VillageId == villageId
                 && open.Objects.GetObject(objectId)?.Owner.Get<VovevodurGenerator>() is { IsDestroyed: false } holder)
        {
            holder.RecordCollect(null);
        }
        else if (poolId is { } pool)
        {
            RecordCollectSaved(pool, objectId);
        }
    }

    /// <summary>
    /// A balance saved before a collect that no call of this run is answering was left by a game that stopped between the
    /// grant and the collect's record. Grown by the collect, the grant landed and the collect is recorded; unchanged, it did
    /// not, and the collect is still to take. Any other change cannot tell, and the collect is let go as taken, since paying
    /// it again could pay it twice.
    /// </summary>
    private void JudgeCollectOfStoppedGame()
    {
        var (before, objectId) = (BalanceBeforeCollectDataVar.Value, Owner.Get<InteractiveObject>()?.ID ?? ObjectId);
        if (before == NoCollectUnderWay || PaymentsUnderWay.IsUnderWay(Village.Instance?.VillageId ?? "", objectId)
            || ModuleManager.GetModule<CurrencyModule>()?.GetCurrency(VirtualCurrency.Vovevodur) is not { } currency)
        {
            return;
        }

        var grown = currency.Balance - before;
        if (grown == VovevodurPerCollect)
        {
            Log.Info($"Vovevodur Generator: the {grown} vovevodur of a collect were granted before the game stopped");
        }
        else if (grown != 0)
        {
            Log.Warning($"Vovevodur Generator: the vovevodur balance went from {before} to {currency.Balance} since the grant " +
                $"of a collect's {VovevodurPerCollect} was sent; whether it landed cannot be told, and the collect is let go " +
                "rather than paid twice");
        }

        if (grown != 0)
        {
            TimeLastCollectedDataVar.Value = Now;
            CollectCountDataVar.Value++;
            if (!IsActive)
            {
                TimeActivatedDataVar.Value = NeverActivated;
            }
        }

        BalanceBeforeCollectDataVar.Value = NoCollectUnderWay;
        ModuleManager.GetModule<UserDataModule>()?.RequestSaveAtOnce();
    }

    /// <summary>The balance saved before a collect, kept on the record of a generator whose village has been left.</summary>
    private void KeepStamp(PoolId? poolId, string objectId)
    {
        if (IsDestroyed && poolId is { } pool)
        {
            InteractiveObjectPersistence.SaveLeftBehind(pool, objectId, BalanceBeforeCollectDataVar);
        }
    }

    private void RecordCollectSaved(PoolId poolId, string objectId)
    {
        TimeLastCollectedDataVar.Value = Now;
        CollectCountDataVar.Value++;
        BalanceBeforeCollectDataVar.Value = NoCollectUnderWay;
        if (!IsActive)
        {
            TimeActivatedDataVar.Value = NeverActivated;
        }

        InteractiveObjectPersistence.SaveLeftBehind(
            poolId, objectId, TimeActivatedDataVar, TimeLastCollectedDataVar, CollectCountDataVar, BalanceBeforeCollectDataVar);
    }

    private void RecordCollect(Action? successCallback)
    {
        TimeLastCollectedDataVar.Value = Now;
        CollectCountDataVar.Value++;
        BalanceBeforeCollectDataVar.Value = NoCollectUnderWay;
        Village.Instance?.RequestSaveASAP();
        OnCollected?.Invoke();
        successCallback?.Invoke();
        if (IsActive || IsDestroyed)
        {
            return;
        }

        TimeActivatedDataVar.Value = NeverActivated;
        ShowState();
        if (Village.Instance?.SelectionManager is { } selection
            && selection.SelectedInteractiveObject == Owner.Get<InteractiveObject>())
        {
            selection.SetSelected(null);
        }
    }

    private IEnumerable<Wait> ShowStateNextFrame()
    {
        yield return Wait.Frame;
        ShowState();
    }

    private void ShowState()
    {
        _showsActive = IsActive;
        Owner.Require<StateGraphOwner>().SwitchTo(_showsActive ? ActivatedState : DeactivatedState);
    }

    private void HandlePurchase(StoreItemPurchasedEvent purchase) => ActivateFor([purchase.Product]);

    private void HandleAward(InventoryItemsAwardedEvent award) => ActivateFor(award.Products);

    private void ActivateFor(IEnumerable<CatalogProduct> products)
    {
        foreach (var _ in products.Where(product => product.Id == CatalogProductDefinition.Id))
        {
            Activate();
        }
    }
}
