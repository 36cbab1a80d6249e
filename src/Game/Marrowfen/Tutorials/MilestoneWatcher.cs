using Marrowfen.GameEvents;
using Orvane.Data;
using Orvane.GameEvents;

namespace Marrowfen.Tutorials;

/// <summary>Sets the flag of each milestone as it is reached, so that the guide's cards and steps can wait on data.</summary>
public sealed class MilestoneWatcher : Component
{
    private const float SecondsBetweenLooks = 0.5f;

    public required IReadOnlyList<Milestone> Milestones { get; init; }

    /// <summary>Set by the use of any power, since a power leaves no trace to look for.</summary>
    public BoolData? PowerUsed { get; init; }

    protected override void OnStart()
    {
        GameEventManager.Instance.Subscribe<GodPowerUsedEvent>(HandlePowerUsed);
        StartRoutine(Watch(Village.Current));
    }

    protected override void OnDestroy() => GameEventManager.Existing?.Unsubscribe<GodPowerUsedEvent>(HandlePowerUsed);

    private void HandlePowerUsed(GodPowerUsedEvent use) => PowerUsed?.Value = true;

    private IEnumerable<Wait> Watch(Village village)
    {
        yield return Wait.Until(() => village.Objects.AreStatesStable);
        for (var ahead = Milestones.ToList(); ahead.Count > 0; ahead.RemoveAll(milestone => milestone.Flag.Value))
        {
            yield return Wait.Seconds(SecondsBetweenLooks);
            foreach (var milestone in ahead.Where(milestone => milestone.IsReached(village)))
            {
                milestone.Flag.Value = true;
            }
        }
    }
}
