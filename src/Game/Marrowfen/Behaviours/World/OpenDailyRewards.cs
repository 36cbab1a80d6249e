using BehaviourSystem;
using BehaviourSystem.Actions;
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
        OpenAsync().Forget();
        return Done();
    }

    private static async Task OpenAsync() => (await new ScreenReference<DailyRewardsScreen>().Open())?.Setup();
}
