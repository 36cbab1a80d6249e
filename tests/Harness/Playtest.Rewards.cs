/*
 * Opens the daily rewards by a click in the world.
 */
using Marrowfen.Features.DailyRewards;
using Screens.DailyRewards;

namespace Harness;

public sealed partial class Playtest
{
    /// <summary>Goes to the beach and clicks the crate.</summary>
    public DailyRewardsScreen OpenDailyCrate()
    {
        RunUntil(() => TopScreen is null && DailyRewardsCrate.Instance!.IsShown, seconds: 5);
        var lid = DailyRewardsCrate.Instance!.Owner.Position + new Vector3(0, 30, 0);
        // The view turns first, because the lid's screen point depends on where the camera stands.
        LookAt(lid.XY());
        ClickAt(ScreenPointOf(lid));
        return WaitForScreen<DailyRewardsScreen>();
    }
}
