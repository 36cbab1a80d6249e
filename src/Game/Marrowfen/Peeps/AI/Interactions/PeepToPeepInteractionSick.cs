/*
 * Applies the shared cure rule to sickness, with HealSick as the cure.
 */
namespace Marrowfen.Peeps.AI.Interactions;

public sealed class PeepToPeepInteractionSick() : PeepToPeepCure(PeepToPeepInteractionType.HealSick)
{
    protected override bool IsAfflicted(Peep peep) => peep.HealthStatus.IsSick;

    /// <summary>
    /// With a cursed helper this declines, so the curse rule gets its turn.
    /// </summary>
    protected override bool CanHelp(Peep peep) => base.CanHelp(peep) && !peep.HealthStatus.IsCursed;
}
