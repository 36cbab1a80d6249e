using Content.Behaviours;
using Content.Effects;
using Content.Puzzles;
using Content.Puzzles.Wants;
using Content.Villagers;
using Engine.StateGraphs;
using Marrowfen.Peeps.Behaviours;
using Marrowfen.Peeps.Data;

namespace Content.Objects;

public partial class PlacedObject
{
    /// <summary>The state that picks the want after the last one met. No load passes through an earlier one.</summary>
    public const string Choosing = nameof(Choosing);

    public const string Satisfied = nameof(Satisfied);

    /// <summary>What it asks for, one after the other: a building site once it stands, any other kind before it opens.</summary>
    public IReadOnlyList<Want> Wants { get; init; } = [];

    /// <summary>Adds to the state <see cref="Satisfied"/>.</summary>
    public Action<ObjectState>? WhenSatisfied { get; init; }

    public Fact IsSatisfied => Wants[^1].Met(this);

    private PeepBehaviour Admire => Behaviour.ForVillager(
        new PeepBehaviour { ID = $"Admire-{Key}", MinAge = 0 },
        steps => steps.WalkToDropTarget().Play(Clips.LookAround, 4, "Admiring", about: this));

    public Fact Met(string want) => WantNamed(want).Met(this);

    public Want WantNamed(string name) => Wants.FirstOrDefault(want => want.Name == name)
        ?? throw new ArgumentException($"'{Key}' has no want named '{name}'.");

    /// <summary>Joins the states of the wants to those of the kind, whose first is <paramref name="opening"/>.</summary>
    protected virtual void JoinWants(ObjectGraph graph, string? opening)
    {
        graph.StartIn(Choosing);
        if (Skill != Skills.Type.None)
        {
            Wants.ToList().ForEach(want => graph.State(want.Name, state => state.Remembered(false)));
            graph.State(Satisfied, state => state.Remembered(true));
        }

        if (opening is not null)
        {
            graph.State(Satisfied, state => state.When(Is.All(), opening));
        }
    }

    private void AddWants(ObjectGraph graph)
    {
        var opening = graph.FirstState;
        graph.State(Choosing);
        foreach (var (index, want) in Wants.Index().Reverse())
        {
            graph.State(Choosing, state => state.When(want.IsMet(this), Wants.ElementAtOrDefault(index + 1)?.Name ?? Satisfied));
            want.AddStates(graph, this, leave: state => state.When(AnyMetFrom(index), Choosing));
        }

        graph.State(Choosing, state => state.When(Is.All(), Wants[0].Name))
            .State(Satisfied, state => state.Visible(true).Offer(Admire).Effect(EffectPool.Sparkle, scale: 1.6f))
            .State(Satisfied, WhenSatisfied);
        JoinWants(graph, opening);
    }

    private ConditionTask AnyMetFrom(int index) => Is.Any([.. Wants.Skip(index).Select(want => want.IsMet(this))]);
}
