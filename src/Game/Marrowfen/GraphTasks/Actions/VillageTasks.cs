/*
 * Small graph tasks that change the state of the open village or the player's timers. Each does
 * its work in one step and holds no state of its own, so what lasts lives in the village, the
 * player or the variable it is given. Tasks that reach the village through null-conditional calls
 * do nothing when it is absent, while SetVillageTrigger logs an error.
 */
using Engine.StateGraphs;
using Marrowfen.Features.Collections;

namespace Marrowfen.GraphTasks.Actions;

/// <summary>Availability is not saved: graphs set it again at every load.</summary>
public sealed class SetFeatureAvailability : InstantTask
{
    public required FeatureType FeatureType { get; init; }

    public bool IsAvailable { get; init; }

    public override string Info => $"Feature Available: {FeatureType} = {IsAvailable}";

    /// <summary>
    /// The lookup goes through IFeature, so one task serves any feature type; a feature that is not
    /// found is skipped silently.
    /// </summary>
    protected override void Run() => Village.Instance?.Features.GetFeature<IFeature>(FeatureType)?.SetAvailability(IsAvailable);
}

public sealed class SetCollectionItemFound : InstantTask
{
    public required CollectionItemDefinition ItemDef { get; init; }

    public bool ValueB { get; init; }

    public override string Info => $"{ItemDef} {ValueB}";

    /// <summary>
    /// An item is addressed by its page together with its id. ValueB false marks it as not
    /// collected, so the task can also undo a find.
    /// </summary>
    protected override void Run() =>
        Village.Instance?.Features.GetFeature<CollectionFeature>(FeatureType.Collection)?.SetCollected(
            ItemDef.Page, ItemDef.Id, ValueB);
}

public sealed class SetVillageTrigger : InstantTask
{
    public required string Trigger { get; init; }

    public override string Info => $"Set village trigger '{Trigger}'";

    protected override void Run()
    {
        // The instance is captured once, so the check and the call use the same village.
        if (Village.Instance is { } village)
        {
            village.StatisticsManager.SetTrigger(Trigger);
        }
        else
        {
            Log.Error("Village instance is null");
        }
    }
}

/// <summary>The first time it plays the clearing of the storm, which also starts the world clock.</summary>
public sealed class TriggerWeatherUnlock : InstantTask
{
    public required BoolData WeatherUnlocked { get; init; }

    protected override void Run()
    {
        // Later runs find the flag set and only apply the love shack unlock, without playing the
        // clearing again.
        if (WeatherUnlocked.Value)
        {
            Village.Instance?.Weather?.SetLoveshackUnlock();
            return;
        }

        Village.Instance?.Weather?.DoWeatherUnlock();
        // Sends the next run into the branch above.
        WeatherUnlocked.Value = true;
    }
}

/// <summary>Changes nothing: the love shack opens through <see cref="SetFeatureAvailability"/>.</summary>
public sealed class SetLoveshackUnlocked : ActionTask
{
    /// <summary>
    /// Ends at once so that a graph containing this task can go on.
    /// </summary>
    protected override void OnEnter() => End();
}

/// <summary>Ignored while a timer of that id exists, expired or not.</summary>
public sealed class StartPlayerTimer : InstantTask
{
    public required string TimerId { get; init; }

    /// <summary>Player seconds.</summary>
    public required double Duration { get; init; }

    public override string Info => $"Start timer {TimerId} for {Duration} seconds";

    /// <summary>
    /// To start a timer afresh under the same id, run StopPlayerTimer first.
    /// </summary>
    protected override void Run() => Player.Instance.Time.StartTimer(TimerId, Duration);
}

public sealed class StopPlayerTimer : InstantTask
{
    public required string TimerId { get; init; }

    public override string Info => $"Stop timer {TimerId}";

    protected override void Run() => Player.Instance.Time.StopTimer(TimerId);
}
