using BehaviourSystem;
using Marrowfen.Peeps.Behaviours;

namespace Marrowfen.Villages.ConditionZones;

/// <summary>Turns back every villager who does not wear one of the outfits the place calls for.</summary>
public sealed class ClothingRequiredZone : ConditionZone
{
    /// <summary>The skin packs that let a villager in.</summary>
    public required IReadOnlyList<string> PossibleSkins { get; init; }

    /// <summary>One is drawn for each refusal. None of them may walk into the zone.</summary>
    public required IReadOnlyList<PeepBehaviour> MissingSkinsBehaviours { get; init; }

    public override PeepBehaviour? ShouldOverridePeepBehaviour(Peep peep) =>
        PossibleSkins.Contains(peep.Appearance.SkinPack) ? null : MissingSkinsBehaviours.Random();

    public override bool Imposes(BaseBehaviour behaviour) => MissingSkinsBehaviours.Contains(behaviour);
}
