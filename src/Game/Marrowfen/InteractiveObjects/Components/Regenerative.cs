using System.Globalization;
using Marrowfen.BaseInteractiveObjects;
using Modules;

namespace Marrowfen.InteractiveObjects.Components;

/// <summary>Something that can be collected and then takes a while to grow back, also while the game is closed.</summary>
public sealed class Regenerative : WorkSite
{
    private Village _village = null!;
    private float _lastRegenUpdateTime;

    public event Action? OnRegenerationComplete;

    /// <summary>The world time at which the regrowth ends; 0 when none is pending.</summary>
    public required DoubleData RegenCompleteTime { get; init; }

    public double RegenTimeInRealWorldSeconds { get; init; } = 60;

    /// <summary>Shown during the regrowth, with the time left at "{0}".</summary>
    public LocalizedString? RegenerationString { get; init; }

    /// <summary>Seconds.</summary>
    public float RegenUpdateInterval { get; init; } = 1;

    /// <summary>Spawned by a collect; it awards the item itself.</summary>
    public Template? CollectableTemplate { get; init; }

    public InteractiveObjectDefinition? AlternateCollectableSpawnLocation { get; init; }

    /// <summary>
    /// It starts again at every load while the conditions hold, so they must turn false once the thing has grown.
    /// </summary>
    public bool AutoStartRegenWhenConditionsAreMet { get; init; }

    public Conditions StartRegeneratingConditions { get; init; } = new();

    /// <summary>0 to 1.</summary>
    public double PercentRegenerated => Math.Clamp(1 - CalculateRemainingRegenDuration() / RegenTimeInRealWorldSeconds, 0, 1);

    private double Now => _village.TimeManager.GetTime();

    private double WorldSecondsPerSecond => _village.GameSettings.Time.SimTimeMultiplier;

    private bool ShouldAutoStart => AutoStartRegenWhenConditionsAreMet && RegenCompleteTime.Value == 0 && IsAbleToRegenerate();

    public bool IsRegenerating() => Now < RegenCompleteTime.Value;

    public bool IsAbleToRegenerate() => StartRegeneratingConditions.Evaluate();

    /// <summary>Real seconds; negative once the end has passed.</summary>
    public double CalculateRemainingRegenDuration() => (RegenCompleteTime.Value - Now) / WorldSecondsPerSecond;

    public int GetVovevodurCostToRegen() =>
        (int)Math.Ceiling(Math.Max(0, CalculateRemainingRegenDuration()) / _village.GameSettings.Crafting.CraftingCost);

    public bool StartRegenerating()
    {
        if (IsRegenerating() || !IsAbleToRegenerate())
        {
            var reason = IsRegenerating() ? "it is already regenerating" : "conditions are not met";
            Log.Warning($"Cannot start regenerating {Owner.Name} because {reason}.");
            return false;
        }

        RegenCompleteTime.Value = Now + RegenTimeInRealWorldSeconds * WorldSecondsPerSecond;
        return true;
    }

    /// <summary>Counts even when the start conditions keep the regrowth from starting.</summary>
    public bool Collect()
    {
        if (IsRegenerating())
        {
            return false;
        }

        CollectableTemplate?.Instantiate(AlternateCollectableSpawnLocation?.Placed?.WorldPosition ?? Owner.Position);
        StartRegenerating();
        AnalyticsModule.Current?.ReportEvent(
            "ZKW.GATHERING.RESOURCE_GATHERED",
            new() { ["item"] = Owner.Name.ToUpperInvariant(), ["village"] = _village.VillageId });
        return true;
    }

    /// <summary>Ends the regrowth now.</summary>
    public void ForceRegenerate()
    {
        OnRegenerationComplete?.Invoke();
        RegenCompleteTime.Value = 0;
        UpdateObserveString();
    }

    /// <summary>
    /// Starts a paid skip, unless one for this object is awaiting its answer, also from an earlier visit of the village.
    /// </summary>
    /// <returns>What to call with the answer, true once paid; null when one is under way.</returns>
    public Action<bool>? BeginPaidSkip()
    {
        var (villageId, pool, objectId) = (_village.VillageId, _village.InteractiveObjectsSavePoolId, InteractiveObject.ID);
        if (!PaymentsUnderWay.TryBegin(villageId, objectId))
        {
            return null;
        }

        return paid =>
        {
            PaymentsUnderWay.End(villageId, objectId);
            if (paid)
            {
                EndPaidRegrowth(villageId, pool, objectId);
            }
        };
    }

    /// <summary>
    /// Asks, when called, whether this object still grows back: the one that stands in its village now, or else the saved
    /// record of this one, against the world clock, which runs on while the village is left. A record that cannot tell
    /// counts as still growing back, for a charge's answer to tell of.
    /// </summary>
    public Func<bool> StillRegrowing()
    {
        var (villageId, pool, objectId) = (_village.VillageId, _village.InteractiveObjectsSavePoolId, InteractiveObject.ID);
        return () =>
        {
            if (!IsDestroyed)
            {
                return IsRegenerating();
            }

            if (Village.Instance is { } open && open.VillageId == villageId)
            {
                return open.Objects.GetObject(objectId)?.Owner.Get<Regenerative>() is not { IsDestroyed: false } holder
                    || holder.IsRegenerating();
            }

            return InteractiveObjectPersistence.FindLeftBehind(pool, objectId) is not { } record
                || !record.Data.TryGetValue(RegenCompleteTime.Name, out var end) || !RegenCompleteTime.Accepts(end)
                || Player.Instance.WorldTime.GetTime() < Convert.ToDouble(end, CultureInfo.InvariantCulture);
        };
    }

    public override void UpdateObserveString() => InteractiveObject.SetObserveString(
        IsRegenerating() ? ObserveText.Format(RegenerationString, ObserveText.Countdown(CalculateRemainingRegenDuration())) : "");

    protected override void OnStart()
    {
        _village = Village.Instance!;
        if (ShouldAutoStart)
        {
            StartRegenerating();
        }

        StartRegeneratingConditions.Subscribe(HandleConditionsChanged);
    }

    protected override void OnUpdate()
    {
        if (RegenCompleteTime.Value == 0 || Clock.Time - _lastRegenUpdateTime < RegenUpdateInterval)
        {
            return;
        }

        _lastRegenUpdateTime = Clock.Time;
        if (IsRegenerating())
        {
            UpdateObserveString();
        }
        else
        {
            ForceRegenerate();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StartRegeneratingConditions.Unsubscribe(HandleConditionsChanged);
    }

    /// <summary>
    /// The village may have been left for another isle while the backend answered, and perhaps opened again since: the
    /// regrowth then ends on the object that stands there now, or else in the saved record of this one.
    /// </summary>
    private void EndPaidRegrowth(string villageId, PoolId pool, string objectId)
    {
        if (!IsDestroyed)
        {
            ForceRegenerate();
        }
        else if (Village.Instance is { } open && open.VillageId == villageId
                 && open.Objects.GetObject(objectId)?.Owner.Get<Regenerative>() is { IsDestroyed: false } holder)
        {
            holder.ForceRegenerate();
        }
        else
        {
            RegenCompleteTime.Value = 0;
            InteractiveObjectPersistence.SaveLeftBehind(pool, objectId, RegenCompleteTime);
        }
    }

    private void HandleConditionsChanged()
    {
        if (ShouldAutoStart)
        {
            Log.Warning($"Starting regeneration on {Owner.Name} because conditions are met.");
            StartRegenerating();
        }
    }
}
