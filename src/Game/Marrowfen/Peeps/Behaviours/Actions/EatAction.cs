/*
 * Feeds the villager from the village's food and branches on whether a unit was eaten, not on
 * whether it helped. A refused meal costs nothing.
 */
using BehaviourSystem.Actions;

namespace Marrowfen.Peeps.Behaviours.Actions;

/// <summary>A villager below full health takes one unit of food, and about every other time it does some good.</summary>
public sealed class EatAction : BranchedPeepAction
{
    private const int ChanceOfLikingIt = 50;

    protected override ActionResult Act(Peep peep)
    {
        peep.Log.Add("Attempting to eat...");
        var food = Village.Instance?.ResourceManager.GetResource(VillageResourceType.Food);
        // The first reason that applies wins, so a villager at full health never gets as far as
        // the food checks.
        var refusal = peep.HealthStatus.Health >= HealthStatus.FullHealth ? " - My health is already full!"
            : food is null ? " - No food resource found!"
            : food.Amount <= 0 ? " - No food left in the village!"
            : null;
        if (refusal is not null)
        {
            peep.Log.Add(refusal);
            return Branch(false);
        }

        var liked = RandomUtils.Chance(ChanceOfLikingIt);
        if (liked)
        {
            peep.HealthStatus.ModifyHealth(1, "eating");
        }

        peep.Log.Add(liked ? " - I liked that food!" : " - I didn't like that food!");
        // Spent even when disliked: 5 units become 4, while health rises by 1 only on a liked
        // meal. A null food has already been refused above.
        food!.ModifyAmount(-1);
        return Branch(true);
    }
}
