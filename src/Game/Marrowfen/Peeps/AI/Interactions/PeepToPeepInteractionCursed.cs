/*
 * Applies the shared cure rule to curses, with HealCurse as the cure.
 */
namespace Marrowfen.Peeps.AI.Interactions;

public sealed class PeepToPeepInteractionCursed() : PeepToPeepCure(PeepToPeepInteractionType.HealCurse)
{
    protected override bool IsAfflicted(Peep peep) => peep.HealthStatus.IsCursed;
}
