using Engine.StateGraphs;
using Marrowfen.Peeps.Behaviours;

namespace Content.Objects.Kinds;

/// <summary>
/// A standing door to the feature that it <see cref="PlacedObject.Launches"/>. One that must first be built is a
/// <see cref="BuildingSite"/> that launches the feature and unlocks it when built.
/// </summary>
public sealed class Launcher(string id) : PlacedObject(id)
{
    public const string Closed = nameof(Closed);
    public const string Open = nameof(Open);

    /// <summary>By default it is open from the start. Stage 0 is closed and the last stage open.</summary>
    public Func<ConditionTask>? OpensWhen { get; init; }

    /// <summary>What a villager does when dropped on it, once it is open.</summary>
    public Func<PeepBehaviour>? Visit { get; init; }

    protected override void AddStates(ObjectGraph graph) => graph
        .State(Closed, state => state.When(OpensWhen?.Invoke() ?? Is.All(), Open))
        .State(Open, state => state
            .Show(graph.Stages.Owner.Children.Count - 1)
            .Unlock(Launches ?? throw new InvalidOperationException($"The launcher '{ID}' launches nothing."))
            .Offer(Visit?.Invoke()));
}
