/*
 * Picks a dolphin's pastime by testing one draw against rising thresholds, with wandering for the
 * rest.
 */
using BehaviourSystem;

namespace Marrowfen.Wildlife;

public sealed class DolphinEntity() : PetEntity("Dolphin")
{
    /// <summary>
    /// Cumulative: the trick's own share is this less GoHomeChance.
    /// </summary>
    private const float GoHomeOrTrickChance = 0.05f;

    public required BaseBehaviour SurfaceTrickBehaviour { get; init; }

    protected override BaseBehaviour ChoosePastime(float draw) => draw switch
    {
        < GoHomeChance => GoHomeBehaviour,
        < GoHomeOrTrickChance => SurfaceTrickBehaviour,
        _ => WanderBehaviour,
    };
}
