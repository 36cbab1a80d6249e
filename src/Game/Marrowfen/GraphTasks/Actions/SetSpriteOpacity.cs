/*
 * Changes only the alpha of the agent's sprite colour and writes back the same red, green and
 * blue.
 */
using Engine.Graphics;

namespace Marrowfen.GraphTasks.Actions;

public sealed class SetSpriteOpacity : InstantTask<SpriteRenderer>
{
    public float Opacity { get; init; }

    public override string Info => $"Set Opacity: {Opacity}";

    protected override void Run() => Agent.Color = Agent.Color.WithAlpha(Opacity);
}
