/*
 * Changes how the graph's own object responds to peeps, god powers and touch, and what it is
 * called. Each task takes its component from Agent, applies one setting on entry and ends at once.
 * Behaviours and names that may be left out are handed to the component as null and appear as NULL
 * in Info.
 */
using BehaviourSystem;
using Engine.Physics;
using Marrowfen.Behaviours;
using Marrowfen.GodPowers;
using Marrowfen.Peeps.Behaviours;

namespace Marrowfen.GraphTasks.Actions;

public sealed class SetInteractionBehaviour : InstantTask<InteractableWithPeep>
{
    public PeepBehaviour? Behaviour { get; init; }

    public override string Info => "Set interaction behaviour to " + (Behaviour?.Name ?? "NULL");

    protected override void Run() => Agent.SetInteractionBehaviour(Behaviour);
}

public sealed class SetShouldPeepsRememberInteraction : InstantTask<InteractableWithPeep>
{
    public bool ShouldPeepsRememberInteraction { get; init; }

    public override string Info => $"Tell Peeps to remember interaction: {ShouldPeepsRememberInteraction}";

    protected override void Run() => Agent.SetShouldPeepsRememberInteraction(ShouldPeepsRememberInteraction);
}

/// <summary>
/// Covers one power only, so a state that changes several needs a task for each.
/// </summary>
public sealed class SetGodPowerBehaviour : InstantTask<InteractableWithGodPower>
{
    public required GodPowerType GodPowerType { get; init; }

    public BaseBehaviour? Behaviour { get; init; }

    public override string Info => $"Set '{GodPowerType}' God Power behaviour to {Behaviour?.Name ?? "NULL"}";

    protected override void Run() => Agent.SetGodPowerBehaviour(GodPowerType, Behaviour);
}

public sealed class RunBehaviour : InstantTask<BehaviourRunner>
{
    public required BaseBehaviour Behaviour { get; init; }

    public override string Info => "Run " + Behaviour.Name;

    /// <summary>
    /// The task ends once the behaviour is handed over, so the graph does not wait for it to
    /// finish.
    /// </summary>
    protected override void Run() => Agent.SetCurrentBehaviour(Behaviour);
}

public sealed class SetDisplayName : InstantTask<InteractiveObject>
{
    /// <summary>
    /// The agent receives this object, not its text; Info localizes it afresh at each read.
    /// </summary>
    public LocalizedString? DisplayName { get; init; }

    public override string Info => $"Set Display Name to '{DisplayName?.Localize() ?? "NULL"}'";

    protected override void Run() => Agent.SetDisplayName(DisplayName);
}

/// <summary>An object that is switched off no longer runs its graph, so it cannot switch itself on again.</summary>
public sealed class SetInteractiveObjectActive : InstantTask<InteractiveObject>
{
    public enum SetActiveMode
    {
        Deactivate,
        Activate,
        Toggle,
    }

    /// <summary>
    /// Left unset, each entry to the state flips the object, so two entries bring it back to where
    /// it was.
    /// </summary>
    public SetActiveMode SetTo { get; init; } = SetActiveMode.Toggle;

    public override string Info => $"{SetTo} {Owner.Name}";

    /// <summary>
    /// Only Toggle looks at the current state. Activate gives true and Deactivate false, so
    /// repeating either changes nothing further.
    /// </summary>
    protected override void Run() =>
        Agent.Owner.IsActive = SetTo == SetActiveMode.Toggle ? !Agent.Owner.IsActive : SetTo == SetActiveMode.Activate;
}

/// <summary>Whether taps and drops hit the object.</summary>
public sealed class SetColliderEnabled : InstantTask<Collider>
{
    /// <summary>
    /// False unless set, so a task with no value switches the collider off.
    /// </summary>
    public bool IsEnabled { get; init; }

    public override string Info => $"Collider Enabled: {IsEnabled}";

    protected override void Run() => Agent.Enabled = IsEnabled;
}
