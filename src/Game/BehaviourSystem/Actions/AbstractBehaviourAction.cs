namespace BehaviourSystem.Actions;

/// <summary>
/// A node of a behaviour graph. Every entry works on a shallow copy of the authored node, so run state belongs in plain
/// fields that are set in <see cref="EnterAction"/>, never in a collection made by a field initialiser.
/// </summary>
public abstract class AbstractBehaviourAction
{
    private readonly List<Transition> _transitions = [];

    public enum ActionState
    {
        Waiting,
        Running,
        Completed,
    }

    public ActionState ProgressState { get; internal set; }

    /// <summary>Tells a developer which node this is.</summary>
    public virtual string Name => PrettyName;

    public virtual IReadOnlyList<string> OutputPortNames => Ports.OutputOnly;

    public IReadOnlyList<Transition> OutputTransitions => _transitions;

    /// <summary>The class's name without a trailing "Action".</summary>
    protected string PrettyName => GetType().Name is var name && name.EndsWith("Action") ? name[..^"Action".Length] : name;

    /// <summary>Of several transitions from one port the first is taken.</summary>
    public void Connect(string port, AbstractBehaviourAction next)
    {
        if (!OutputPortNames.Contains(port))
        {
            throw new ArgumentException($"'{Name}' has no port '{port}', only {string.Join(", ", OutputPortNames)}.");
        }

        _transitions.Add(new Transition(port, next));
    }

    public virtual void EnterAction(BaseBehaviour behaviour)
    {
    }

    public abstract ActionResult UpdateAction(BaseBehaviour behaviour);

    public virtual void ExitAction(BaseBehaviour behaviour)
    {
    }

    internal AbstractBehaviourAction Clone() => (AbstractBehaviourAction)MemberwiseClone();

    private protected AbstractBehaviourAction? Follow(string port)
    {
        foreach (var transition in _transitions)
        {
            if (transition.FromPortName == port)
            {
                return transition.To;
            }
        }

        return null;
    }
}
