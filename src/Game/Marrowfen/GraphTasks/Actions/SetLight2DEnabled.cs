/*
 * Switches the Light2D on the graph's own object; IsEnabled left unset switches it off.
 */
using Engine.Graphics;

namespace Marrowfen.GraphTasks.Actions;

public sealed class SetLight2DEnabled : InstantTask<Light2D>
{
    public bool IsEnabled { get; init; }

    public override string Info => $"Light Enabled: {IsEnabled}";

    protected override void Run() => Agent.Enabled = IsEnabled;
}
