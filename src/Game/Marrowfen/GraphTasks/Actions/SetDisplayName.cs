/*
 * Gives the graph's own object a new display name; a null name is passed on as it is.
 */
namespace Marrowfen.GraphTasks.Actions;

public sealed class SetDisplayName : InstantTask<InteractiveObject>
{
    public LocalizedString? DisplayName { get; init; }

    public override string Info => $"Set Display Name to '{DisplayName?.Localize() ?? "NULL"}'";

    protected override void Run() => Agent.SetDisplayName(DisplayName);
}
