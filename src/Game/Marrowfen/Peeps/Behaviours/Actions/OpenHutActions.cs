using BehaviourSystem.Actions;
using Marrowfen.Features.Crafting;
using Screens;

namespace Marrowfen.Peeps.Behaviours.Actions;

/// <summary>
/// Asks for the clothing hut's screen for this villager, without waiting for it. Fails while any screen is open.
/// </summary>
public sealed class PeepOpenClothingHutAction : PeepAction
{
    protected override ActionResult Act(Peep peep)
    {
        if (ScreenManager.AnyScreensOpen
            || Village.Instance?.Features.GetFeature<ClothingFeature>(FeatureType.Clothing) is not { } hut)
        {
            return ActionResult.Failed;
        }

        hut.Launch(peep);
        return Done();
    }
}

/// <summary>
/// Asks for the screen that sends this villager on an errand with a stash item. Fails while any screen is open.
/// </summary>
public sealed class PeepOpenCraftingHutAction : PeepAction
{
    protected override ActionResult Act(Peep peep)
    {
        if (Village.Instance?.Features.GetFeature<CraftingFeature>(FeatureType.Crafting) is not { } hut
            || ScreenManager.AnyScreensOpen)
        {
            return ActionResult.Failed;
        }

        hut.UseResourceMenu(peep);
        return Done();
    }
}
