/*
 * Builds the tutorial steps of the main island, from the first drag to the lifting of a curse.
 * Each step completes on the flag of a milestone, the last one also on a count, so nothing is
 * tested here: MilestoneWatcher sets the flags and the conditions read them. No step names another
 * step as its prerequisite; their place in the list is all that orders them here. Definitions are
 * fetched through Assets.Shared by step name, so two steps must not share one.
 */
using Content.Islands.Main;
using Content.Objects;
using Content.Skin;
using Marrowfen.Tutorials;
using Orvane.Data;

namespace Content.Guide;

/// <summary>
/// The guided path of the main island. A step's text is "TutorialStep/{name}". Only the first and the last wait for a card,
/// because a card that is left open holds back all those after it.
/// </summary>
public static class GuideSteps
{
    public static IReadOnlyList<TutorialStepDefinition> All =>
    [
        Step("Drag", "hand", Milestones.FireBegun, MainObjects.FirePit, after: GuideCards.Welcome),
        Step("LightFire", "flame", Milestones.FireLit, MainObjects.FirePit),
        Step("WatchSky", "sun", Milestones.StormGone),
        Step("PickBerries", "food", Milestones.SentForBerries, MainObjects.BerryBush),
        Step("CutWood", "wood", Milestones.SentForWood, MainObjects.WoodSource),
        Step("Study", "tech", Milestones.SentToStudy, MainObjects.ResearchTable),
        Step("StackWood", "wood", Milestones.WoodForHut, MainObjects.WoodSource),
        Step("BeginHut", "hut", Milestones.HutBegun, Milestones.FirstHut),
        Step("ChooseCalling", "star", Milestones.CallingChosen),
        UsePower,
        Step("FinishHut", "skill-construction", Milestones.HutBuilt, Milestones.FirstHut),
        Step("BuildShack", "heart", Milestones.ShackBuilt, MainObjects.LoveShack),
        Step("StartFamily", "baby", Milestones.Expecting),
        Step("LearnFarming", "tech", Milestones.FarmingLearnt, MainObjects.ResearchTable),
        Step("WorkField", "skill-farming", Milestones.FieldWorked, MainObjects.Field),
        LiftCurse,
    ];

    /// <summary>
    /// The name of the property is also the end of its text key, "TutorialStep/UsePower", so
    /// renaming it means renaming the text.
    /// </summary>
    public static TutorialStepDefinition UsePower => Step(nameof(UsePower), "energy", Milestones.PowerUsed);

    private static TutorialStepDefinition LiftCurse => Assets.Shared(nameof(LiftCurse), NewCurseStep);

    /// <summary>
    /// Either condition ends the step: a count of at least 1, or the flag of CurseOver. With the
    /// count alone, a curse that ends by the death of its bearer could leave the step waiting.
    /// </summary>
    private static TutorialStepDefinitionUncurseVillager NewCurseStep() => new()
    {
        Text = "TutorialStep/LiftCurse",
        Icon = Ui.IconSprite("skill-spirituality"),
        PrerequisiteTutorials = [GuideCards.Curses],
        UncursedPeepsCount = Milestones.CursesLifted,
        CompleteConditions = Conditions.Any(
            Condition.Of(Milestones.CursesLifted, Operation.GreaterThanOrEqual, 1), Condition.Is(Milestones.CurseOver.Flag)),
    };

    /// <summary>
    /// Leaving out the object or the card gives an empty list, not a null entry. Step("WatchSky",
    /// "sun", Milestones.StormGone) thus points at nothing, waits for no card and completes once
    /// the StormGone flag is true.
    /// </summary>
    private static TutorialStepDefinition Step(
        string name, string icon, Milestone until, PlacedObject? about = null, TutorialDefinition? after = null) =>
        Assets.Shared(name, () => new TutorialStepDefinition
        {
            Text = $"TutorialStep/{name}",
            Icon = Ui.IconSprite(icon),
            InteractiveObjects = about is null ? [] : [about],
            PrerequisiteTutorials = after is null ? [] : [after],
            CompleteConditions = Conditions.All(Condition.Is(until.Flag)),
        });
}
