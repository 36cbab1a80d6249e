using Marrowfen.Features.DailyRewards;
using Marrowfen.GodPowers;
using Marrowfen.Tutorials;

namespace Marrowfen.GameEvents;

public sealed record VillageOpenedEvent(string VillageId) : GameEvent(Events.Village.Opened);

/// <summary>A god power was applied and paid for.</summary>
public sealed record GodPowerUsedEvent(GodPowerType GodPowerType) : GameEvent(Events.GodPower.Used);

/// <param name="GodThought">Already translated.</param>
/// <param name="Seconds">How long to show it.</param>
public sealed record GodPowerThoughtEvent(string GodThought, int Seconds) : GameEvent(Events.GodPower.GodThought);

/// <summary>Without a villager for the skill that a new record starts with.</summary>
public sealed record PeepSkillAcquiredEvent(Peep? Peep, Skills.Type SkillType, int SkillLevel)
    : GameEvent(Events.Peep.SkillAcquired);

public sealed record PeepUncursedEvent(Peep CursedPeep, Peep? SpiritualPeep) : GameEvent(Events.Peep.Uncursed);

public sealed record DailyRewardsItemSelectedEvent(DailyRewardsItemDefinition ItemDef)
    : GameEvent(Events.DailyRewards.ItemSelected);

public sealed record DailyRewardsWheelSpunEvent(string RewardId, int RewardAmount) : GameEvent(Events.DailyRewards.WheelSpun);

/// <param name="Step">Null when no step is active.</param>
public sealed record TutorialStepChangedEvent(TutorialStepDefinition? Step) : GameEvent(Events.Tutorial.TutorialStepChanged);
