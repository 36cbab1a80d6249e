using CheatsMenu;
using Engine.Input;
using Screens;
using Screens.IslandEvents;

namespace Marrowfen.IslandEvents;

/// <summary>
/// Draws an island event when one is due, keeps it in the village's statistics until it can be shown, and shows it.
/// </summary>
public sealed partial class IslandEventManager : Component
{
    private float _islandEventTime;

    public ScreenReference<IslandEventScreen> IslandEventScreenRef { get; init; } = new();

    /// <summary>Real seconds between checks.</summary>
    public float IslandEventTimerCheck { get; init; } = 10;

    /// <summary>
    /// Draws an event and stores it as the pending one. Finding no event puts off the next, unless the draw was forced; a
    /// draw that lands on none, which only chances below 0 allow, puts it off even then.
    /// </summary>
    public static bool TriggerAnIslandEvent(Village village, bool forced)
    {
        var candidates = (IslandEventRepo.Instance?.IslandEvents ?? [])
            .Where(each => each.EnforceCheck && ConditionMet(village, each)).ToList();
        if (Draw(candidates) is { } drawn)
        {
            village.StatisticsManager.SetIslandEventToTrigger(drawn.ID);
            return true;
        }

        if (!forced || candidates.Count > 0)
        {
            Log.Info("No events to trigger");
            HandleIslandEventChoice(village, "", -1, null);
        }

        return false;
    }

    /// <summary>Shows the pending event, or else draws one if one is due. Returns whether one was drawn.</summary>
    public bool CheckForIslandEvent(Village village)
    {
        // Nor while the pointer is held: its subject could be the villager in the player's hand, and the drop would go
        // astray. A press on a villager becomes a drag only once it moves, and would then carry them under the window.
        if (IslandEventScreen.Showing || village.Weather.IsUnlockAnimationPlaying || ScreenManager.AnyScreensOpen
            || PointerRouter.Current.IsPressed)
        {
            return false;
        }

        var statistics = village.StatisticsManager;
        if (statistics.GetIslandEventToTrigger() is { Length: > 0 } pendingId)
        {
            if (IslandEventRepo.Instance?.GetIslandEvent(pendingId) is { } pending && ConditionMet(village, pending))
            {
                TriggerIslandEvent(pending);
                return false;
            }

            statistics.SetIslandEventToTrigger("");
        }

        // Only a time still ahead waits, so a torn due time that is not a number draws, and the answer mends it.
        var dueTime = statistics.GetIslandEventTime();
        var elapsed = dueTime == 0 ? 0 : (float)(village.TimeManager.GetTime() - dueTime);
        return elapsed is not < 0 && TriggerAnIslandEvent(village, forced: false);
    }

    /// <summary>Without a living, uncursed villager to be its subject the event goes on waiting.</summary>
    public void TriggerIslandEvent(IslandEventDefinition definition)
    {
        if (Village.Current.Peeps.GetRandomAliveUncursedPeep() is { } subject)
        {
            ShowIslandEventScreen(Village.Current, subject, definition).Forget();
        }
    }

    public async Task ShowIslandEventScreen(Village village, Peep peep, IslandEventDefinition definition) =>
        (await IslandEventScreenRef.Open()).Setup(village, peep, definition);

    protected override void OnUpdate()
    {
        if (!TimeManager.IsPausedOrRestarting && (_islandEventTime += Clock.Delta) >= IslandEventTimerCheck)
        {
            _islandEventTime = 0;
            CheckForIslandEvent(Village.Current);
        }
    }

    // The draw includes the total, and the spare number goes to the second candidate.
    private static IslandEventDefinition? Draw(List<IslandEventDefinition> candidates)
    {
        if (candidates.Count <= 1)
        {
            return candidates.FirstOrDefault();
        }

        var draw = Rng.Range(0, candidates.Sum(candidate => candidate.ChanceOfHappening) + 1);
        var total = candidates[0].ChanceOfHappening;
        return draw < total
            ? candidates[0]
            : candidates.Skip(1).FirstOrDefault(candidate => draw <= (total += candidate.ChanceOfHappening));
    }

    [Cheat("Force Island Event", "Utils")]
    private static void ForceIslandEvent()
    {
        if (VillageCheats.RequireVillage() is not { } village)
        {
            return;
        }

        TriggerAnIslandEvent(village, forced: true);
        if (village.StatisticsManager.GetIslandEventToTrigger() is { Length: > 0 } id
            && IslandEventRepo.Instance?.GetIslandEvent(id) is { } drawn)
        {
            village.IslandEventManager?.TriggerIslandEvent(drawn);
        }
    }
}
