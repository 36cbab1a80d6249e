/*
 * Cures the sickness or the curse of the villager that the healer is engaged with. Both steps log
 * to the healer and fail when there is no partner or the partner lacks the ailment, so a graph
 * cannot count a needless cure as done.
 */
using BehaviourSystem.Actions;

namespace Marrowfen.Peeps.Behaviours.Actions;

/// <summary>A cure makes both patient and healer choose anew, so it goes last in a graph.</summary>
public sealed class HealSickPeepAction : PeepAction
{
    protected override ActionResult Act(Peep peep)
    {
        peep.Log.Add("Healing engaged peep...");
        // The pattern covers a missing partner and a healthy one alike, hence the shared log line.
        if (peep.InteractionController.EngagedWithPeep is not { HealthStatus.IsSick: true } patient)
        {
            peep.Log.Add(" - No engaged peep or engaged peep is not sick");
            return ActionResult.Failed;
        }

        patient.HealthStatus.CureSick();
        peep.Log.Add(" - Engaged peep has been cured");
        return Done();
    }
}

/// <inheritdoc cref="HealSickPeepAction"/>
public sealed class HealCursedPeepAction : PeepAction
{
    protected override ActionResult Act(Peep peep)
    {
        peep.Log.Add("Uncursing engaged peep...");
        if (peep.InteractionController.EngagedWithPeep is not { HealthStatus.IsCursed: true } patient)
        {
            peep.Log.Add(" - No engaged peep or engaged peep is not cursed");
            return ActionResult.Failed;
        }

        // The healer is passed along here, where the god powers pass null.
        patient.HealthStatus.CureCurse(peep);
        peep.Log.Add(" - Engaged peep has been uncursed");
        return Done();
    }
}
