/*
 * Defines a workplace where villagers harvest food, from a limited crop that regrows or from an
 * endless supply. The Crops variable ties it together: the Farmable component, the stages and the
 * villagers' work all refer to it. AddWork attaches the components, AddStates lets a limited farm
 * grow while it is open, and DescribeWork gives the round a villager repeats.
 */
using Content.Behaviours;
using Content.Powers;
using Content.Villagers;
using Marrowfen;
using Marrowfen.Effects;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps.Behaviours.Actions;
using Marrowfen.Peeps.Data;
using Marrowfen.Tech;
using Orvane.Data;

namespace Content.Objects.Kinds;

/// <summary>A source of food. Its stages run from bare to full, unless they tell of its wants.</summary>
public sealed class Farm(string id) : Workplace(id)
{
    /// <summary>Food from one harvest, before technology adds to it.</summary>
    public required int Yield { get; init; }

    /// <summary>What it holds when full, as it starts; none for an endless supply.</summary>
    public int? Capacity { get; init; }

    /// <summary>Added at each of the village's regrowths.</summary>
    public int Regrowth { get; init; }

    /// <summary>Where the harvest is carried.</summary>
    public PlacedObject? Store { get; init; }

    /// <summary>
    /// Starts at Capacity, or at -1 when the supply is endless. The work stops at exactly 0, so -1
    /// does not count as bare.
    /// </summary>
    public IntData Crops => Variables.Count(Key, "CropsRemaining", Capacity ?? -1);

    protected override Skills.Type Skill => Skills.Type.Farming;

    protected override VillageTechResearch.Type Tech => VillageTechResearch.Type.Farming;

    protected override IEnumerable<BaseData> OwnVariables => [Crops, MaxCrops];

    /// <summary>
    /// Falls back to the same -1 as Crops, so that an endless farm has matching values in both.
    /// </summary>
    private IntData MaxCrops => Variables.Constant(Key, "MaxCrops", Capacity ?? -1);

    /// <summary>
    /// A farm without wants is opened by its Gate alone; one with wants needs its Requires and also
    /// IsSatisfied.
    /// </summary>
    protected override void AddWork(SceneObject root, ObjectGroup stages)
    {
        root.Add(new Farmable
        {
            CropsGatheredPerInteraction = Yield,
            MinFarmingTechResearchLevel = TechLevel,
            CropsRemainingVariable = Crops,
            MaxCropsVariable = MaxCrops,
            RegenerateAmount = Regrowth,
            FarmableConditions = Wants.Count == 0 ? Gate : Conditions.All([.. Requires, IsSatisfied]),
            RegenerationString = "Objects/Regrowing",
        });
        // The stages follow the crop only when there is a capacity to measure against and no
        // wants, because wants use the stages for themselves.
        if (Capacity is { } capacity && Wants.Count == 0)
        {
            root.Add(new ProgressStages { Stages = stages, IntData = Crops, FullAmount = capacity, LastStageFrom = 0.75f });
        }
    }

    /// <summary>
    /// The base comes first, since this only adds growth to the Open state. An endless farm has
    /// nothing to regrow and is left as the base made it.
    /// </summary>
    protected override void AddStates(ObjectGraph graph)
    {
        base.AddStates(graph);
        if (Capacity is { } capacity)
        {
            graph.State(Open, state => state.Grows(this, capacity));
        }
    }

    /// <summary>
    /// The walk is inside the loop because a delivery can take the villager away from the farm. The
    /// crop is looked at on each arrival, before any labour is spent. FarmAction runs only after a
    /// successful attempt and the delivery; a failed attempt fumbles and reaches neither.
    /// </summary>
    protected override void DescribeWork(Steps steps) => steps.Loop(round => round
        .WalkTo(this)
        .If(Crops, ComparisonType.EQ, 0, bare => bare.Play(Clips.Worry, 3, "PickedBare", about: this).End())
        .Then((Labour ?? Labour.Picking).At(this))
        .Attempt(
            Skill,
            success: harvest => harvest
                .Deliver(Carried.Food, Store?.Definition, "CarryFood")
                .Require(new FarmAction { ObjectDefinition = this })
                .Then(MaybeRest),
            failure: miss => miss.Fumble("FumbleFarming")));
}
