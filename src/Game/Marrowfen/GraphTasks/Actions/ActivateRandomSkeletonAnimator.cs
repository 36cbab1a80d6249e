/*
 * Switches the RandomSkeletonAnimator on the graph's own object on or off; Enabled left unset
 * switches it off.
 */
using Marrowfen.Effects;

namespace Marrowfen.GraphTasks.Actions;

public sealed class ActivateRandomSkeletonAnimator : InstantTask<RandomSkeletonAnimator>
{
    public bool Enabled { get; init; }

    public override string Info => $"{(Enabled ? "Enable" : "Disable")} {nameof(RandomSkeletonAnimator)} on {Owner.Name}";

    protected override void Run() => Agent.Enabled = Enabled;
}
