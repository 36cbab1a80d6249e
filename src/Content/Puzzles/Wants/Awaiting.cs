using Content.Objects;
using Engine.StateGraphs;
using Orvane.Data;

namespace Content.Puzzles.Wants;

/// <summary>Nothing can be done here until things have been done elsewhere. It saves nothing of its own.</summary>
public sealed class Awaiting(string name, params Fact[] facts) : Want(name)
{
    private bool IsUnseen { get; init; }

    /// <summary>The object is not there at all until then, and so needs no texts.</summary>
    public static Awaiting Unseen(params Fact[] facts) => new("Unseen", facts) { IsUnseen = true };

    public override Fact Met(PlacedObject owner) => facts[^1];

    internal override IEnumerable<BaseData> Saves(PlacedObject owner) => [];

    internal override ConditionTask IsMet(PlacedObject owner) => Is.All([.. facts.Select(fact => fact.Check)]);

    internal override void AddStates(ObjectGraph graph, PlacedObject owner, Action<ObjectState> leave)
    {
        if (IsUnseen)
        {
            graph.State(Name, state => leave(state.Visible(false)));
        }
        else
        {
            base.AddStates(graph, owner, leave);
        }
    }
}
