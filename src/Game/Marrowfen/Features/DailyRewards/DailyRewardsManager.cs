namespace Marrowfen.Features.DailyRewards;

// TODO: the calendar of daily rewards and its crate; add DailyRewardsItemSelectedEvent to the game events.
public sealed class DailyRewardsManager : SavedSection<Dictionary<string, object>>
{
    public DailyRewardsManager(PlayerPersistence persistence)
        : base("dailyRewards", []) => persistence.RegisterPersistable(this);

    public void Update()
    {
    }
}
