using BehaviourSystem.Actions;
using Marrowfen.Behaviours.Flow;

namespace Content.Behaviours;

/// <summary>
/// Writes a behaviour graph from top to bottom. It keeps the ports that lead nowhere yet and joins them all to the next
/// action, so the arms of a branch meet again unless they <see cref="End"/>. The verbs are extension methods.
/// </summary>
public sealed class Steps
{
    private readonly List<AbstractBehaviourAction> _written = [];
    private List<(AbstractBehaviourAction Action, string Port)> _looseEnds;

    public Steps(RootBehaviourAction root) => _looseEnds = [(root, Ports.Output)];

    public Steps Do(GenericBehaviourAction action)
    {
        Append(action);
        _looseEnds = [(action, Ports.Output)];
        return this;
    }

    /// <summary>One arm for each port, in the action's order. A port without an arm goes straight on.</summary>
    public Steps Branch(BranchedBehaviourAction action, params Action<Steps>?[] arms)
    {
        Append(action);
        List<(AbstractBehaviourAction, string)> ends = [];
        foreach (var (index, port) in action.SlotNames.Index())
        {
            _looseEnds = [(action, port)];
            arms.ElementAtOrDefault(index)?.Invoke(this);
            ends.AddRange(_looseEnds);
        }

        _looseEnds = ends;
        return this;
    }

    /// <summary>Goes on only through the action's first port. The second runs <paramref name="otherwise"/> and ends.</summary>
    public Steps Require(BranchedBehaviourAction action, Action<Steps>? otherwise = null) =>
        Branch(action, null, steps => steps.Then(otherwise).End());

    /// <summary>Like <see cref="Require"/>, for an instant action that fails when someone else was quicker.</summary>
    public Steps Try(GenericBehaviourAction action, Action<Steps>? otherwise = null) =>
        Require(new TryAction { Action = action }, otherwise);

    /// <summary>Writes steps that are described elsewhere.</summary>
    public Steps Then(Action<Steps>? more)
    {
        more?.Invoke(this);
        return this;
    }

    /// <summary>Runs the body again and again, until an arm of it ends the behaviour.</summary>
    public Steps Loop(Action<Steps> body)
    {
        var first = _written.Count;
        body(this);
        Join(_written[first]);
        return this;
    }

    public Steps Repeat(int times, Action<Steps> body)
    {
        for (var round = 0; round < times; round++)
        {
            body(this);
        }

        return this;
    }

    /// <summary>Runs one arm or the other, the first in <paramref name="percent"/> of a hundred runs.</summary>
    public Steps Maybe(int percent, Action<Steps> then, Action<Steps>? otherwise = null) =>
        Branch(new RandomBranchAction { ProbabilityOfA = percent - 1 }, then, otherwise);

    /// <summary>Runs one of the arms, each as likely as the others.</summary>
    public Steps OneOf(params Action<Steps>[] arms) =>
        arms.Length == 1 ? Then(arms[0]) : Maybe(100 / arms.Length, arms[0], steps => steps.OneOf(arms[1..]));

    /// <summary>The behaviour ends here, with success.</summary>
    public Steps End()
    {
        _looseEnds = [];
        return this;
    }

    private void Append(AbstractBehaviourAction action)
    {
        if (_looseEnds.Count == 0)
        {
            throw new InvalidOperationException($"'{action.Name}' follows the end of its behaviour and would never run.");
        }

        Join(action);
        _written.Add(action);
    }

    private void Join(AbstractBehaviourAction next)
    {
        _looseEnds.ForEach(end => end.Action.Connect(end.Port, next));
        _looseEnds = [];
    }
}
