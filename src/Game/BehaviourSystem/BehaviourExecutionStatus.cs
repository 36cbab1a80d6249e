/*
 * Tells whoever steps a behaviour whether it goes on or how it ended.
 */
namespace BehaviourSystem;

public enum BehaviourExecutionStatus
{
    InProgress,
    Success,
    Failure,
}
