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

    private bool _showsActive;

    public event Action? OnActivated;

    public event Action? OnCollected;

    public required SkeletonRenderer GeneratorSkeletonAnimation { get; init; }

    public required string GeneratorFillingAnimation { get; init; }

    public required string GeneratorFullAnimation { get; init; }

    public required DoubleData TimeActivatedDataVar { get; init; }

    public required DoubleData TimeLastCollectedDataVar { get; init; }

    public required IntData CollectCountDataVar { get; init; }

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

    /// <summary>Nothing is recorded until the backend answers, so do not ask again before a callback.</summary>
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

        currency.ModifyBalance(
            VovevodurPerCollect,
            () =>
            {
                PaymentsUnderWay.End(villageId, objectId);
                Answered(villageId, poolId, objectId, successCallback);
            },
            error =>
            {
                PaymentsUnderWay.End(villageId, objectId);
                Log.Error("Failed to add vovevodurs: " + error);
                failureCallback?.Invoke(error);
            });
        return true;
    }

    protected override void OnCreate()
    {
        Owner.Require<InteractiveObjectPersistence>().OnInitted += () => StartRoutine(ShowStateNextFrame());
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

    private void RecordCollectSaved(PoolId poolId, string objectId)
    {
        TimeLastCollectedDataVar.Value = Now;
        CollectCountDataVar.Value++;
        if (!IsActive)
        {
            TimeActivatedDataVar.Value = NeverActivated;
        }

        InteractiveObjectPersistence.SaveLeftBehind(
            poolId, objectId, TimeActivatedDataVar, TimeLastCollectedDataVar, CollectCountDataVar);
    }

    private void RecordCollect(Action? successCallback)
    {
        TimeLastCollectedDataVar.Value = Now;
        CollectCountDataVar.Value++;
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
