namespace BehaviourSystem.Actions;

/// <param name="Next">Where a successful action leads; none ends the behaviour.</param>
public readonly record struct ActionResult(ActionResult.Status ResultStatus, AbstractBehaviourAction? Next)
{
    public enum Status
    {
        InProgress,
        Success,
        Failure,
    }

    public static ActionResult InProgress => new(Status.InProgress, null);

    /// <summary>For a set-up that cannot work; it ends the behaviour. An outcome to branch on leaves through a port.</summary>
    public static ActionResult Failed => new(Status.Failure, null);
}
