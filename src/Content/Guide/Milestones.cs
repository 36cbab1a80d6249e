/*
 * Defines the firsts in the life of the tribe, each as a named flag with a test of the village.
 * The properties make a new Milestone at each read, so what is remembered lies in the variables
 * found by ObjectId and name, not in the records. Keeper puts the watcher that sets the flags and
 * the persistence that saves them on one unseen object, and both work from All. Some tests read
 * the flags of other milestones, and so depend on those being watched too.
 */
using Content.Islands.Main;
using Content.Objects;
using Content.Objects.Kinds;
using Marrowfen.Features;
using Marrowfen.InteractiveObjects;
using Marrowfen.Peeps;
using Marrowfen.Peeps.Data;
using Marrowfen.Tech;
using Marrowfen.Tutorials;
using Marrowfen.Villages;
using Orvane.Data;

namespace Content.Guide;

/// <summary>What the guide's cards and steps wait for.</summary>
public static class Milestones
{
    public const string ObjectId = "Guide";

    /// <summary>
    /// A stock of 199 counts as hungry, 200 does not.
    /// </summary>
    private const int HungryBelow = 200;

    public static Milestone Landed => Reached(nameof(Landed), village => village.Peeps.Population > 0);

    /// <summary>
    /// The second test catches a fire pit that was worked on although no living villager has it as
    /// the last object any more.
    /// </summary>
    public static Milestone FireBegun => SentTo(MainObjects.FirePit, orElse: () => MainObjects.FirePit.Step.Value > 0);

    public static Milestone FireLit => Reached(nameof(FireLit), _ => IsBuilt(MainObjects.FirePit));

    /// <summary>
    /// The unlocked weather alone is not enough: the step would complete while the animation is
    /// still playing.
    /// </summary>
    public static Milestone StormGone =>
        Reached(nameof(StormGone), village => MainObjects.WeatherUnlocked.Value && !village.Weather.IsUnlockAnimationPlaying);

    public static Milestone SentForBerries => SentTo(MainObjects.BerryBush, orElse: () => IsHarvested(MainObjects.BerryBush));

    /// <summary>
    /// Reads the flag of WoodForHut and not the stock, so wood spent since then still counts.
    /// </summary>
    public static Milestone SentForWood => SentTo(MainObjects.WoodSource, orElse: () => WoodForHut.Flag.Value);

    public static Milestone SentToStudy => SentTo(MainObjects.ResearchTable, orElse: () => FarmingLearnt.Flag.Value);

    /// <summary>
    /// Work on the hut counts as well, because the stock may be below the price again once building
    /// has begun.
    /// </summary>
    public static Milestone WoodForHut =>
        Reached(nameof(WoodForHut), village => Stock(village, VillageResourceType.Wood) >= FirstHut.Wood || FirstHut.Step.Value > 0);

    public static Milestone HutBegun => Reached(nameof(HutBegun), _ => FirstHut.Step.Value > 0);

    public static Milestone CallingChosen =>
        ByAnyone(nameof(CallingChosen), peep => peep.Skills.PreferredSkill != Skills.Type.None);

    /// <summary>A power leaves no trace to look for, so the watcher listens for it.</summary>
    public static Milestone PowerUsed => Reached(nameof(PowerUsed), _ => false);

    public static Milestone HutBuilt => Reached(nameof(HutBuilt), _ => IsBuilt(FirstHut));

    public static Milestone ShackBuilt => Reached(nameof(ShackBuilt), _ => IsBuilt(MainObjects.LoveShack));

    /// <summary>
    /// Without a breeding feature the comparison is with null, which is false, so the milestone
    /// just stays ahead.
    /// </summary>
    public static Milestone Expecting =>
        Reached(nameof(Expecting), village => village.Features.Find<BreedingFeature>()?.NumImpregnations > 0);

    public static Milestone FarmingLearnt =>
        Reached(nameof(FarmingLearnt), _ => TechManager.Instance.GetLevel(VillageTechResearch.Type.Farming) > 0);

    public static Milestone FieldWorked => Reached(nameof(FieldWorked), _ => IsHarvested(MainObjects.Field));

    public static Milestone Hungry => Reached(nameof(Hungry), village => Stock(village, VillageResourceType.Food) < HungryBelow);

    public static Milestone Sickness => ByAnyone(nameof(Sickness), peep => peep.HealthStatus.IsSick);

    public static Milestone Curse => ByAnyone(nameof(Curse), peep => peep.HealthStatus.IsCursed);

    /// <summary>However it ended: a curse is also over when its bearer dies, or is freed while the player is away.</summary>
    public static Milestone CurseOver => Reached(nameof(CurseOver), village => Curse.Flag.Value && !Curse.IsReached(village));

    /// <summary>
    /// Goes through GetPeeps, where the other tests of villagers use GetAlivePeeps, since the dead
    /// are what it looks for.
    /// </summary>
    public static Milestone Death =>
        Reached(nameof(Death), village => village.Peeps.GetPeeps().Any(peep => !peep.HealthStatus.IsAlive()));

    /// <summary>
    /// A new milestone must be added here, or its flag is neither watched nor saved. Curse stands
    /// before CurseOver, so the flag that CurseOver reads is up to date within the same look.
    /// </summary>
    public static IReadOnlyList<Milestone> All =>
    [
        Landed, FireBegun, FireLit, StormGone, SentForBerries, SentForWood, SentToStudy, WoodForHut, HutBegun,
        CallingChosen, PowerUsed, HutBuilt, ShackBuilt, Expecting, FarmingLearnt, FieldWorked, Hungry,
        Sickness, Curse, CurseOver, Death,
    ];

    /// <summary>
    /// A count and not a flag, so it is no part of All and Keeper adds it to the saved variables by
    /// itself.
    /// </summary>
    public static IntData CursesLifted => Variables.Count(ObjectId, nameof(CursesLifted));

    internal static BuildingSite FirstHut => MainObjects.Huts[0];

    /// <summary>The unseen object of the main island that watches for the milestones and saves them.</summary>
    public static SceneObject Keeper() => new SceneObject(ObjectId).With(
        new InteractiveObject { Definition = new PlacedObject(ObjectId) { At = Vector2.Zero } },
        new InteractiveObjectPersistence { DataVariables = [.. All.Select(milestone => milestone.Flag), CursesLifted] },
        new MilestoneWatcher { Milestones = All, PowerUsed = PowerUsed.Flag });

    private static Milestone Reached(string name, Func<Village, bool> isReached) =>
        new(name, Variables.Flag(ObjectId, name), isReached);

    private static Milestone ByAnyone(string name, Predicate<Peep> test) =>
        Reached(name, village => village.Peeps.GetAlivePeeps().Exists(test));

    /// <summary>
    /// Reached by the drop itself, so that the guide answers at once, or by the fruit of the work however it came.
    /// </summary>
    private static Milestone SentTo(PlacedObject workplace, Func<bool> orElse) => Reached(
        $"SentTo{workplace.ID}",
        village => orElse() || village.Peeps.GetAlivePeeps().Exists(peep => peep.Activity.LastInteractedObject == workplace.ID));

    private static bool IsBuilt(BuildingSite site) => site.Step.Value >= site.StepCount;

    /// <summary>
    /// One unit missing from a full crop is enough. The crop may grow back later, but the flag has
    /// been set by then.
    /// </summary>
    private static bool IsHarvested(Farm farm) => farm.Crops.Value < farm.Capacity;

    /// <summary>
    /// A resource the village does not have counts as 0, so a missing food entry reads as hungry.
    /// </summary>
    private static int Stock(Village village, VillageResourceType type) => village.ResourceManager.GetResource(type)?.Amount ?? 0;
}
