/*
 * Clones and starts the nested behaviour on entry, steps the clone at each update, and disposes of
 * it on exit.
 */
namespace BehaviourSystem.Actions;

/// <summary>Runs another behaviour inside this one, a step of it for each step of its own.</summary>
public sealed class ExecuteBehaviourAction : GenericBehaviourAction
{
    private BaseBehaviour? _running;

    public BaseBehaviour? Behaviour { get; init; }

    public override string Name => $"Execute Behaviour\n({Behaviour?.Name ?? "Null"})";

    public override void EnterAction(BaseBehaviour behaviour)
    {
        _running = Behaviour?.Clone();
        _running?.Run(behaviour.Runner!);
    }

    /// <summary>
    /// Without a behaviour the status is null, which falls to the last arm and fails.
    /// </summary>
    public override ActionResult UpdateAction(BaseBehaviour behaviour) => _running?.UpdateBehaviour() switch
    {
        BehaviourExecutionStatus.InProgress => ActionResult.InProgress,
        BehaviourExecutionStatus.Success => Done(),
        _ => ActionResult.Failed,
    };

    public override void ExitAction(BaseBehaviour behaviour)
    {
        // If the outer run ends early, this lets the nested action that is still running exit too.
        _running?.Dispose();
        _running = null;
    }
}
