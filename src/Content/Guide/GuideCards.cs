using Content.Islands.Main;
using Marrowfen;
using Marrowfen.GameWorld;
using Marrowfen.GodPowers;
using Marrowfen.Peeps.Data;
using Marrowfen.Tutorials;
using Marrowfen.Villages;
using Orvane.Data;

namespace Content.Guide;

/// <summary>
/// The cards that explain each thing as it first matters. A card's texts are "Tutorial/{id}" and "Tutorial/{id}_desc".
/// </summary>
public static class GuideCards
{
    private const int AdeptSkill = 50;

    /// <summary>Waits for the camera to fly down to the founders.</summary>
    public static TutorialDefinition Welcome => Card(nameof(Welcome), On(Milestones.Landed), delay: 5);

    public static TutorialDefinition Curses => Card(nameof(Curses), On(Milestones.Curse));

    public static IReadOnlyList<TutorialDefinition> All =>
    [
        Welcome,
        Card("ManyHands", new TutorialTriggerCheckIntData
        {
            IntData = MainObjects.FirePit.Step,
            ComparisonType = ComparisonType.GE,
            ValueToCompare = 1,
        }, delay: 0),
        Card("Food", Unless(Milestones.SentForBerries, on: Milestones.StormGone)),
        Card("LookingAround", On(Milestones.SentForBerries)),
        Card("Research", On(Milestones.SentForWood)),
        Card("Building", On(Milestones.WoodForHut)),
        Card("Callings", Unless(Milestones.CallingChosen, on: Milestones.HutBegun)),
        Card("Powers", new TutorialTriggerCheckVillageCondition { VillageCondition = WaitingForTheHut }),
        Card("Homes", new TutorialTriggerCheckIntDataAgainstIntData
        {
            IntData = Milestones.FirstHut.Step,
            ComparisonType = ComparisonType.GE,
            IntDataToCompare = Milestones.FirstHut.TotalSteps,
        }),
        Card("Families", On(Milestones.ShackBuilt)),
        Card("Technology", On(Milestones.Expecting), delay: 3),
        Card("Field", On(Milestones.FarmingLearnt)),
        Card("TimeAway", new TutorialTriggerCheckVillageCondition { VillageCondition = Settled }),
        Card("Mastery", new TutorialTriggerPeepSkillAcquired
        {
            SkillType = Skills.Type.Farming,
            ComparisonType = ComparisonType.GE,
            ValueToCompare = AdeptSkill,
        }),
        Card("Energy", new TutorialTriggerGodPowerUsed { GodPowerType = GodPowerType.Lightning }, delay: 4),
        Card("Hunger", On(Milestones.Hungry)),
        Card("Sickness", On(Milestones.Sickness)),
        Curses,
        Card("Farewells", On(Milestones.Death)),
        Card("Frogs", delay: 3),
        Card("Lemur", delay: 0),
        Card("Cinderreach", new TutorialTriggerVillageOpened { VillageId = VillageIds.Village2 }, delay: 5),
        Card("Hollowfrost", new TutorialTriggerVillageOpened { VillageId = VillageIds.Village3 }, delay: 5),
    ];

    /// <summary>The powers card teaches what a player who has already struck somebody knows, so it waits only for the others.</summary>
    private static VillageCondition WaitingForTheHut => Assets.Shared(nameof(WaitingForTheHut), () => new VillageCondition
    {
        Conditions = Conditions.All(
            Condition.Is(Milestones.HutBegun.Flag),
            Condition.Is(Milestones.CallingChosen.Flag),
            Condition.Is(Milestones.PowerUsed.Flag, false)),
    });

    private static VillageCondition Settled => Assets.Shared(nameof(Settled), () => new VillageCondition
    {
        Conditions = Conditions.All(Milestones.FirstHut.IsBuilt, Condition.Is(Milestones.FieldWorked.Flag)),
    });

    /// <summary>Without a trigger, a card is shown only when the game asks for it by its id.</summary>
    public static TutorialDefinition Card(string id, TutorialTriggerDefinition? trigger = null, float delay = 1) =>
        Assets.Shared(id, () => new TutorialDefinition
        {
            Id = id,
            Trigger = trigger,
            Header = $"Tutorial/{id}",
            Description = $"Tutorial/{id}_desc",
            DelayAfterTriggerBeforeShowing = delay,
        });

    private static TutorialTriggerCheckBoolData On(Milestone milestone) => new() { BoolData = milestone.Flag };

    /// <summary>For a card that asks for something, which a founder may well have done unasked before the card's moment.</summary>
    private static TutorialTriggerCheckVillageCondition Unless(Milestone done, Milestone on) => new()
    {
        VillageCondition = Assets.Shared($"{on.Name}Unless{done.Name}", () => new VillageCondition
        {
            Conditions = Conditions.All(Condition.Is(on.Flag), Condition.Is(done.Flag, false)),
        }),
    };
}
