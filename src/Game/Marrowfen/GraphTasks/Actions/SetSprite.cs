/*
 * Swaps the sprite of a renderer that is read from a graph parameter when the task runs, so the
 * parameter must resolve by then.
 */
using Engine.Graphics;
using Engine.StateGraphs;

namespace Marrowfen.GraphTasks.Actions;

public sealed class SetSprite : InstantTask
{
    public required Parameter<SpriteRenderer> SpriteRenderer { get; init; }

    public required Sprite Sprite { get; init; }

    public override string Info => $"Set {SpriteRenderer}'s sprite to {Sprite}";

    protected override void Run() => Read(SpriteRenderer)!.Sprite = Sprite;
}
