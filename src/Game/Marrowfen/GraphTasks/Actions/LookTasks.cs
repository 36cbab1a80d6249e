/*
 * Changes how objects look from a state graph: object groups, animation, light and sprites. Tasks
 * on the generic InstantTask act on a component of the graph's own object through Agent, while
 * those with a Parameter act on whatever it refers to. Each applies its change on entry and ends
 * in the same call.
 */
using Engine.Animation;
using Engine.Graphics;
using Engine.StateGraphs;
using Marrowfen.Effects;

namespace Marrowfen.GraphTasks.Actions;

public sealed class ActivateObjectGroupChild : ActionTask
{
    public required Parameter<ObjectGroup> Group { get; init; }

    public required Parameter<SceneObject> Child { get; init; }

    public override string Info => $"Activate object '{Child}' in group '{Group}'";

    protected override void OnEnter()
    {
        // Tested together so that a missing child leaves the group as it was and fails the task.
        if (Read(Group) is { } group && Read(Child) is { } child)
        {
            group.ActivateChild(child);
            End();
        }
        else
        {
            End(success: false);
        }
    }
}

public sealed class ActivateRandomSkeletonAnimator : InstantTask<RandomSkeletonAnimator>
{
    public bool Enabled { get; init; }

    public override string Info => $"{(Enabled ? "Enable" : "Disable")} {nameof(RandomSkeletonAnimator)} on {Owner.Name}";

    protected override void Run() => Agent.Enabled = Enabled;
}

public sealed class SetAnimatorTrigger : InstantTask
{
    public required Parameter<Animator> Animator { get; init; }

    public required string Key { get; init; }

    public override string Info => $"Set trigger {Key} on {Animator}";

    /// <summary>
    /// Animator must have a value by the time the state is entered.
    /// </summary>
    protected override void Run() => Read(Animator)!.SetTrigger(Key);
}

public sealed class SetLight2DEnabled : InstantTask<Light2D>
{
    public bool IsEnabled { get; init; }

    public override string Info => $"Light Enabled: {IsEnabled}";

    protected override void Run() => Agent.Enabled = IsEnabled;
}

public sealed class SetSprite : InstantTask
{
    public required Parameter<SpriteRenderer> SpriteRenderer { get; init; }

    public required Sprite Sprite { get; init; }

    public override string Info => $"Set {SpriteRenderer}'s sprite to {Sprite}";

    protected override void Run() => Read(SpriteRenderer)!.Sprite = Sprite;
}

public sealed class SetSpriteOpacity : InstantTask<SpriteRenderer>
{
    /// <summary>
    /// Handed on as the alpha without clamping; left unset it is 0.
    /// </summary>
    public float Opacity { get; init; }

    public override string Info => $"Set Opacity: {Opacity}";

    /// <summary>
    /// Starts from the renderer's current colour, so a tint set earlier is carried over.
    /// </summary>
    protected override void Run() => Agent.Color = Agent.Color.WithAlpha(Opacity);
}
