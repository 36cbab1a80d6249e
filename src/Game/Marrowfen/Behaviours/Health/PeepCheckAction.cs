/*
 * Turns yes-or-no tests on the running villager into branches of a graph. The base class seals Act
 * and passes the answer of Holds to Branch, so a subclass supplies only its test and, where yes
 * and no do not fit, its own slot names.
 */
using BehaviourSystem.Actions;
using Marrowfen.Peeps.Behaviours.Actions;

namespace Marrowfen.Behaviours.Health;

/// <summary>Asks a question about the villager who runs the behaviour, and fails for anyone else.</summary>
public abstract class PeepCheckAction : BranchedPeepAction
{
    public override IReadOnlyList<string> SlotNames => Ports.YesNo;

    protected sealed override ActionResult Act(Peep peep) => Branch(Holds(peep));

    protected abstract bool Holds(Peep peep);
}

public sealed class CheckIsInWaterAction : PeepCheckAction
{
    /// <summary>
    /// A villager without a status controller counts as out of the water.
    /// </summary>
    protected override bool Holds(Peep peep) => peep.StatusAppearanceController is { InWater: true };
}

public sealed class CheckIsSickAction : PeepCheckAction
{
    protected override bool Holds(Peep peep) => peep.HealthStatus.IsSick;
}

public sealed class CheckIsWearingOutfitAction : PeepCheckAction
{
    /// <summary>
    /// The empty default matches no skin, so the answer is then no.
    /// </summary>
    public IReadOnlyList<string> PossibleSkins { get; init; } = [];

    protected override bool Holds(Peep peep) => PossibleSkins.Contains(peep.Appearance.SkinPack);
}

public sealed class CheckPeepHeaddressAction : PeepCheckAction
{
    public bool Headdress1 { get; init; }

    public bool Headdress2 { get; init; }

    public override IReadOnlyList<string> SlotNames => Ports.SuccessFailure;

    /// <summary>
    /// Each flag switches on its own test and one match is enough; with both flags off the check
    /// leaves through failure, whatever is worn.
    /// </summary>
    protected override bool Holds(Peep peep) =>
        (Headdress1 && peep.HealthStatus.Headdress) || (Headdress2 && peep.HealthStatus.Headdress2);
}
