using Marrowfen.Villages;

namespace Content.Guide;

/// <summary>Sets the flag of each milestone as it is reached.</summary>
internal sealed class MilestoneWatcher(IEnumerable<Milestone> milestones) : Component
{
    private const float SecondsBetweenLooks = 0.5f;

    protected override void OnStart() => StartRoutine(Watch(Village.Current));

    private IEnumerable<Wait> Watch(Village village)
    {
        yield return Wait.Until(() => village.Objects.AreStatesStable);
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
