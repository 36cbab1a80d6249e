/*
 * Sets whether peeps remember interacting with the graph's own object; left unset, the flag is
 * passed on as false.
 */
namespace Marrowfen.GraphTasks.Actions;

public sealed class SetShouldPeepsRememberInteraction : InstantTask<InteractableWithPeep>
{
    public bool ShouldPeepsRememberInteraction { get; init; }

    public override string Info => $"Tell Peeps to remember interaction: {ShouldPeepsRememberInteraction}";

    protected override void Run() => Agent.SetShouldPeepsRememberInteraction(ShouldPeepsRememberInteraction);
}
