/*
 * Polls the village and turns passing states into lasting flags, which the guide's conditions
 * read. One routine looks at the milestones still ahead and drops each whose flag is set; the use
 * of a god power comes in by event instead. Both paths write only flags, so setting one twice does
 * no harm.
 */
using Marrowfen.GameEvents;
using Marrowfen.Villages;
using Orvane.GameEvents;

namespace Content.Guide;

/// <summary>Sets the flag of each milestone as it is reached.</summary>
internal sealed class MilestoneWatcher(IEnumerable<Milestone> milestones) : Component
{
    /// <summary>
    /// A flag can lag its cause by about this long, and a state that comes and goes between two
    /// looks is missed.
    /// </summary>
    private const float SecondsBetweenLooks = 0.5f;

    protected override void OnStart()
    {
        GameEventManager.Instance.Subscribe<GodPowerUsedEvent>(HandlePowerUsed);
        StartRoutine(Watch(Village.Current));
    }

    /// <summary>
    /// Existing may be null when the manager is already gone, and then there is nothing to
    /// unsubscribe from.
    /// </summary>
    protected override void OnDestroy() => GameEventManager.Existing?.Unsubscribe<GodPowerUsedEvent>(HandlePowerUsed);

    private static void HandlePowerUsed(GodPowerUsedEvent use) => Milestones.PowerUsed.Flag.Value = true;

    private IEnumerable<Wait> Watch(Village village)
    {
        yield return Wait.Until(() => village.Objects.AreStatesStable);
        // Flags that were set before the start are dropped after the first look. PowerUsed never
        // passes its own test, so the routine runs on until the event has set that flag, even if
        // all the others are done.
        for (var ahead = milestones.ToList(); ahead.Count > 0; ahead.RemoveAll(milestone => milestone.Flag.Value))
        {
            yield return Wait.Seconds(SecondsBetweenLooks);
            foreach (var milestone in ahead.Where(milestone => milestone.IsReached(village)))
            {
                milestone.Flag.Value = true;
            }
        }
    }
}
