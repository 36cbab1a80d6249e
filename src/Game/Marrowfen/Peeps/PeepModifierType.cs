/*
 * Numbers the slots of the array in PeepModifiers; the skill entries must follow the order of
 * Skills.Type.
 */
namespace Marrowfen.Peeps;

public enum PeepModifierType
{
    ExtraLife,
    LifeMod,
    ForeverAge,
    WalkSpeed,
    WorkSpeed,
    BreedingSkill,
    ConstructionSkill,
    GatheringSkill,
    FarmingSkill,
    HealingSkill,
    ResearchSkill,
    ExplorationSkill,
    SpiritualitySkill,
    VovevodurChance,
    LearnBonus,
    BonusFood,
    BonusTech,
    HeadScale,
}
