namespace Marrowfen.GraphTasks.Actions;

/// <summary>An object that is switched off no longer runs its graph, so it cannot switch itself on again.</summary>
public sealed class SetInteractiveObjectActive : InstantTask<InteractiveObject>
{
    public enum SetActiveMode
    {
        Deactivate,
        Activate,
        Toggle,
    }

    public SetActiveMode SetTo { get; init; } = SetActiveMode.Toggle;

    public override string Info => $"{SetTo} {Owner.Name}";

    protected override void Run() =>
        Agent.Owner.IsActive = SetTo == SetActiveMode.Toggle ? !Agent.Owner.IsActive : SetTo == SetActiveMode.Activate;
}
