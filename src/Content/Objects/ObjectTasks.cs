/*
 * Tasks that ObjectState adds to a state, each done at once on entering it.
 */
using Marrowfen.Effects;
using Marrowfen.Effects.Pooling;
using Marrowfen.GraphTasks.Actions;
using Orvane.Localization;

namespace Content.Objects;

public sealed class SetCaption : InstantTask<Caption>
{
    public required LocalizedString Text { get; init; }

    protected override void Run() => Agent.Text = Text;
}

public sealed class SetLookVisible : InstantTask<ObjectGroup>
{
    public bool IsVisible { get; init; }

    /// <summary>
    /// Only the object that holds the stages is switched, so the root and its graph stay active.
    /// </summary>
    protected override void Run() => Agent.Owner.IsActive = IsVisible;
}

public sealed class ShowEffect : InstantTask
{
    public required string Effect { get; init; }

    public float Height { get; init; }

    public float Scale { get; init; } = 1;

    protected override void Run()
    {
        // A load passes through earlier states before the village has settled, and must not replay
        // their effects.
        if (IsVillageSettled)
        {
            EffectsController.Spawn(Effect, Owner.Position + Vector3.UnitY * Height, scale: new Vector2(Scale));
        }
    }
}
