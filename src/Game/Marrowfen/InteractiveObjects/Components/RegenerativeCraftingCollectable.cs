/*
 * Awards a crafting item to the village's stash as soon as its object starts, then plays a short
 * animation that ends by destroying the object. The award does not wait for the animation; when it
 * fails, nothing is shown and the object is destroyed at once.
 */
using Engine.Graphics;
using Engine.Text;
using Engine.Tweening;
using Marrowfen.Effects;
using Marrowfen.Features.Crafting;

namespace Marrowfen.InteractiveObjects.Components;

/// <summary>The popup of a collect: it puts the item in the stash, floats up and fades away.</summary>
public sealed class RegenerativeCraftingCollectable : Component
{
    public required CraftingItemDefinition CraftingItemDefinition { get; init; }

    public int AmountToAward { get; init; } = 1;

    public required SpriteRenderer SpriteRenderer { get; init; }

    public required WorldText Text { get; init; }

    public float InitialMoveHeight { get; init; } = 1;

    public float InitialScaleDuration { get; init; } = 0.5f;

    public float TargetScale { get; init; } = 0.4f;

    public float HoldDuration { get; init; } = 1;

    public float FinalMoveHeight { get; init; } = 1.5f;

    public float FinalMoveDuration { get; init; } = 0.5f;

    /// <summary>
    /// False means that nothing was added: the crafting feature must be available and its stash
    /// must hold an entry for the item's id. Each call awards again, beyond the one that OnStart
    /// makes.
    /// </summary>
    public bool AwardCraftingItem()
    {
        if (Village.Instance?.Features.GetFeature<CraftingFeature>(FeatureType.Crafting) is not { IsAvailable: true } crafting)
        {
            Log.Error("Could not find CraftingFeature or it's not available");
            return false;
        }

        if (crafting.GetStashItem(CraftingItemDefinition.Id) is not { } item)
        {
            Log.Error("Could not find stash item with id " + CraftingItemDefinition.Id);
            return false;
        }

        item.ModifyCount(AmountToAward);
        return true;
    }

    protected override void OnStart()
    {
        if (!AwardCraftingItem())
        {
            Owner.Destroy();
            return;
        }

        SpriteRenderer.Sprite = CraftingItemDefinition.IconSprite;
        SpriteRenderer.Owner.LocalScale = Vector2.Zero;
        Text.Text = $"x{AmountToAward} {CraftingItemDefinition.DisplayName}";
        SpriteRenderer.SetAlpha(0);
        Text.SetAlpha(0);

        var start = Owner.Position;
        // Then opens a new stage and With runs beside it. By default that is 0.5 s of rising and
        // growing, 1 s in which the text fades in, and 0.5 s of fading out. Both heights count
        // from start, so the last stage climbs from 1 to 1.5.
        Tweens.Sequence(Owner)
            .Then(Owner.TweenPosition(start + Vector3.UnitY * InitialMoveHeight, InitialScaleDuration).Eased(Ease.OutQuad))
            .With(SpriteRenderer.Owner.TweenScale(new Vector2(TargetScale), InitialScaleDuration).Eased(Ease.OutBack))
            .With(SpriteRenderer.FadeTo(1, InitialScaleDuration))
            .Then(Text.FadeTo(1, HoldDuration))
            .Then(Owner.TweenPosition(start + Vector3.UnitY * FinalMoveHeight, FinalMoveDuration).Eased(Ease.InQuad))
            .With(SpriteRenderer.FadeTo(0, FinalMoveDuration))
            .With(Text.FadeTo(0, FinalMoveDuration))
            .OnComplete(Owner.Destroy);
    }
}
