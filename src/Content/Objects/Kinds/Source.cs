using Content.Behaviours;
using Content.Effects;
using Content.Powers;
using Content.Villagers;
using Marrowfen.Effects;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps.Behaviours.Actions;
using Marrowfen.Peeps.Data;
using Marrowfen.Tech;
using Marrowfen.Villages;
using Orvane.Data;

namespace Content.Objects.Kinds;

/// <summary>
/// A source of wood or stone. Only those with the IDs "WoodSource" and "StoneSource" are sure to be worked offline.
/// </summary>
public sealed class Source(string id) : Workplace(id)
{
    public required VillageResourceType Resource { get; init; }

    /// <summary>The amount in one load.</summary>
    public required int Yield { get; init; }

    /// <summary>All that it will ever give; none for an endless supply. Its stages then run from spent to full.</summary>
    public int? Supply { get; init; }

    /// <summary>Where the loads are carried.</summary>
    public PlacedObject? Store { get; init; }

    public IntData Remaining => Variables.Count(Key, "ResourcesRemaining", Supply ?? -1);

    protected override Skills.Type Skill => Skills.Type.Gathering;

    protected override VillageTechResearch.Type Tech => VillageTechResearch.Type.Construction;

    protected override IEnumerable<BaseData> OwnVariables => [Remaining, MaxResources];

    private IntData MaxResources => Variables.Constant(Key, "MaxResources", Supply ?? -1);

    private bool IsWood => Resource == VillageResourceType.Wood;

    protected override void AddWork(SceneObject root, ObjectGroup stages)
    {
        root.Add(new Gatherable
        {
            ResourceType = Resource,
            MinResourcesGatheredPerInteraction = Yield,
            ResourcesRemainingVariable = Remaining,
            MaxResourcesVariable = MaxResources,
        });
        if (Supply is { } supply)
        {
            root.Add(new ProgressStages { Stages = stages, IntData = Remaining, FullAmount = supply, LastStageFrom = 0.75f });
        }
    }

    protected override void AddStates(ObjectGraph graph)
    {
        base.AddStates(graph);
        graph.State(Open, state => state.Shakes(this, IsWood ? EffectPool.WoodChips : EffectPool.StoneChips));
    }

    // Even the refusal goes through the gathering action, which makes the villager forget a source that gives nothing.
    protected override void DescribeWork(Steps steps) => steps.Loop(round => round
        .WalkTo(this)
        .Require(
            new CheckIsGatherableAction { ObjectDefinition = this },
            otherwise: idle => idle.Branch(new GatherAction { ObjectDefinition = this }).Refuse("NothingToGather", this))
        .Then((Labour ?? (IsWood ? Labour.Chopping : Labour.Quarrying)).At(this))
        .Attempt(
            Skill,
            success: load => load
                .Deliver(IsWood ? Carried.Wood : Carried.Stone, Store?.Definition, IsWood ? "CarryWood" : "CarryStone")
                .Require(new GatherAction { ObjectDefinition = this })
                .Then(MaybeRest),
            failure: miss => miss.Fumble("FumbleGathering")));
}
