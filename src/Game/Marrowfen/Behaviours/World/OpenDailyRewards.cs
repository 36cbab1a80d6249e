using BehaviourSystem;
using BehaviourSystem.Actions;
using Marrowfen.Features.DailyRewards;
using Screens;
using Screens.DailyRewards;

namespace Marrowfen.Behaviours.World;

/// <summary>The behaviour goes on while the screen loads.</summary>
public sealed class OpenDailyRewards : GenericBehaviourAction
{
    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        if (behaviour.Entity() is not { } entity)
        {
            return ActionResult.Failed;
        }

        entity.Log.Add(() => "Attempting to open daily rewards screen...");

        // The crate is all that limits the calendar to a day at a time, and it may have been emptied meanwhile.
        if (DailyRewardsCrate.Instance is not { IsShown: false })
        {
            new ScreenReference<DailyRewardsScreen>().OpenThen(screen => screen.Setup());
        }

        return Done();
    }
}
