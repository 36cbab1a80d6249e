/*
 * Stages and outcomes of a walk; callbacks receive the outcomes.
 */
namespace Marrowfen.BaseInteractiveObjects;

public enum NavState
{
    None,
    WaitingForPath,
    FollowingPath,
    Complete,
    Failed,
    Interrupted,
}
