namespace Screens.DailyRewards;

// TODO: the calendar of daily rewards.
public sealed class DailyRewardsScreen : AbstractScreen
{
    public void Setup()
    {
    }
}
