using Engine.Physics;

namespace Marrowfen.GraphTasks.Actions;

/// <summary>Whether taps and drops hit the object.</summary>
public sealed class SetColliderEnabled : InstantTask<Collider>
{
    public bool IsEnabled { get; init; }

    public override string Info => IsEnabled.ToString();

    protected override void Run() => Agent.Enabled = IsEnabled;
}
