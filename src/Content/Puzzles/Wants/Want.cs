using BehaviourSystem.Actions;
using Content.Behaviours;
using Content.Objects;
using Content.Villagers;
using Engine.StateGraphs;
using Marrowfen;
using Marrowfen.Behaviours.Data;
using Marrowfen.Peeps.Behaviours;
using Orvane.Data;

namespace Content.Puzzles.Wants;

/// <summary>
/// One thing that an object asks for, saved as "VAR-{object}-{name}". Meanwhile its caption is "Objects/{term}_{name}", and a
/// wrong try earns the plainer hint "Thoughts/{term}_{name}". By itself it is met by another object's <see cref="Haul"/>.
/// </summary>
public class Want(string name)
{
    public string Name => name;

    /// <summary>How often it must be done. Once is saved as a flag, more as a count.</summary>
    public int Times { get; init; } = 1;

    /// <summary>The count holds what is left instead of what is done.</summary>
    public bool CountsDown { get; init; }

    /// <summary>The object's look meanwhile. Several are spread over the count.</summary>
    public IReadOnlyList<int> Stages { get; init; } = [];

    public virtual Fact Met(PlacedObject owner) => Reached(owner, Times);

    /// <summary>Counts it as done once more.</summary>
    public GenericBehaviourAction Advance(PlacedObject owner) => Variable(owner) switch
    {
        IntData count => new ModifyIntDataAction { DataVariable = count, ModificationAmount = CountsDown ? -1 : 1 },
        var flag => new SetBoolDataAction { DataVariable = (BoolData)flag, NewValue = true },
    };

    internal virtual IEnumerable<BaseData> Saves(PlacedObject owner) => [Variable(owner)];

    internal virtual ConditionTask IsMet(PlacedObject owner) => Met(owner).Check;

    /// <summary>Adds the state in which it is asked for, and one more for each further look.</summary>
    /// <param name="leave">Writes a state's way out of this want.</param>
    internal virtual void AddStates(ObjectGraph graph, PlacedObject owner, Action<ObjectState> leave)
    {
        graph.State(name, state => Ask(state.Visible(true).Describe(TermFor(owner)), owner));
        for (var look = 0; look < Math.Max(1, Stages.Count); look++)
        {
            graph.State(StateFor(look), leave);
            if (look < Stages.Count)
            {
                graph.State(StateFor(look), state => state.Show(Stages[look]));
            }

            if (look + 1 < Stages.Count)
            {
                var next = Reached(owner, (look + 1) * Times / Stages.Count);
                graph.State(StateFor(look), state => state.When(next.Check, StateFor(look + 1)));
            }
        }
    }

    protected virtual void Ask(ObjectState state, PlacedObject owner) => state.Offer(Ponder(owner));

    protected BaseData Variable(PlacedObject owner) =>
        Times == 1 ? Variables.Flag(owner.Key, name) : Variables.Count(owner.Key, name, start: CountsDown ? Times : 0);

    protected string TermFor(PlacedObject owner) => $"{owner.Term}_{name}";

    protected PeepBehaviour Ponder(PlacedObject owner) => Behaviour.ForVillager(
        new PeepBehaviour { ID = $"Ponder-{owner.Key}-{name}", MinAge = 0 },
        steps => steps.WalkToDropTarget().Play(Clips.Think, 6, TermFor(owner), about: owner));

    private Fact Reached(PlacedObject owner, int times) =>
        CountsDown ? new(Variable(owner), Times - times, ComparisonType.LE) : new(Variable(owner), times);

    private string StateFor(int look) => look == 0 ? name : $"{name}{look + 1}";
}
