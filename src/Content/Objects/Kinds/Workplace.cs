using Content.Behaviours;
using Content.Villagers;
using Marrowfen;
using Marrowfen.Peeps.Behaviours;
using Marrowfen.Tech;
using Orvane.Data;

namespace Content.Objects.Kinds;

/// <summary>An object whose graph offers one job, done in rounds until the worker feels like a break.</summary>
public abstract class Workplace(string id) : PlacedObject(id)
{
    public const string Open = nameof(Open);

    /// <summary>How the work looks and sounds; each kind has its own default.</summary>
    public Labour? Labour { get; init; }

    /// <summary>The level of the kind's technology that the work needs.</summary>
    public int TechLevel { get; init; }

    /// <summary>No one can work here until all of these hold.</summary>
    public IReadOnlyList<Condition> Requires { get; init; } = [];

    /// <summary>What a villager thinks while <see cref="Requires"/> does not hold.</summary>
    public string? NotYetThoughts { get; init; }

    /// <summary>The percent chance of going on to another round.</summary>
    public int Stamina { get; init; } = 85;

    public PeepBehaviour Work => Behaviour.ForVillager(
        new PeepBehaviour
        {
            ID = $"Work-{Key}",
            TechResearchRequirements = TechLevel > 0 ? [new(Tech, ComparisonType.GE, TechLevel)] : [],
            ConditionRequirements =
            [
                .. Requires.Select(condition => new ConditionRequirement(condition) { BehaviourOnFail = NotYet }),
            ],
        },
        DescribeWork);

    protected abstract VillageTechResearch.Type Tech { get; }

    protected Conditions Gate => Conditions.All([.. Requires]);

    private PeepBehaviour? NotYet => NotYetThoughts is null
        ? null
        : Behaviour.ForVillager($"NotYet-{Key}", steps => steps.WalkTo(this).Play(Clips.Think, 4, NotYetThoughts, about: this));

    protected abstract void DescribeWork(Steps steps);

    protected override void AddStates(ObjectGraph graph) => graph.State(Open, state => state.Offer(Work));

    protected void MaybeRest(Steps steps) => steps.Maybe(100 - Stamina, rest => rest.End());
}
