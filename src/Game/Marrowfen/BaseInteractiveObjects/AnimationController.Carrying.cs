/*
 * Shows an item at a bone of the skeleton and plays a carry clip on a track of its own.
 * SetCarriedItem builds the item from the definition's template or, without one, from its sprite,
 * ties it to the bone and starts the clip; ClearCarriedItem undoes this. PlayCarryAnimation also
 * runs after each main clip, so the item's mirroring and draw order keep up with the entity's
 * direction.
 */
using Engine.Graphics;
using Engine.Skeletons;

namespace Marrowfen.BaseInteractiveObjects;

public sealed partial class AnimationController
{
    public const int CarryTrackNum = 10;

    private const float DefaultCarriedItemVerticalOffsetMultiplier = 0.32f;

    private SceneObject? _carriedObject;
    private SortingGroup? _carriedGroup;

    public AnimationDefinitionBase? CarryAnimationDefinition { get; init; }

    public string CarryBoneName { get; init; } = "ObjectCarry";

    public Material? CarriedItemMaterial { get; init; }

    public CarriedItemDefinition? CarriedItem { get; private set; }

    /// <summary>Replaces whatever was shown in the entity's hands.</summary>
    public void SetCarriedItem(CarriedItemDefinition? definition)
    {
        if (CarryAnimationDefinition is null || SkeletonAnimation is null)
        {
            Log.Warning("No carry animation definition set on " + Owner.Name);
        }
        else if (definition is null)
        {
            Log.Warning("No carried item definition");
        }
        else if (definition != CarriedItem)
        {
            // Has to precede the assignment below, because clearing also sets CarriedItem to null.
            ClearCarriedItem();
            CarriedItem = definition;
            (_carriedObject, _carriedGroup) = definition.Template?.Instantiate(Owner) is { } copy
                ? (copy, copy.Get<SortingGroup>() ?? copy.Add(new SortingGroup()))
                : CreateSpriteItem(definition);
            _carriedObject.Add(new BoneFollower { Skeleton = SkeletonAnimation, BoneName = CarryBoneName });
            PlayCarryAnimation();
        }
    }

    public void ClearCarriedItem()
    {
        _carriedObject.OrNull()?.Destroy();
        (_carriedObject, _carriedGroup, CarriedItem) = (null, null, null);
        SkeletonAnimation?.Skeleton.Clear(CarryTrackNum);
    }

    /// <summary>The item is gone for good: showing it again afterwards shows nothing.</summary>
    public void HideCarriedItem() => ClearCarriedItem();

    public void ShowCarriedItem()
    {
        _carriedObject?.IsActive = true;
        PlayCarryAnimation();
    }

    private (SceneObject Item, SortingGroup Group) CreateSpriteItem(CarriedItemDefinition definition)
    {
        // An authored 0 falls back to the default: a sprite 50 high then sits 50 * 0.32 = 16 above
        // the item's origin.
        var multiplier = definition.CarriedItemVerticalOffsetMultiplier is not 0 and var authored
            ? authored
            : DefaultCarriedItemVerticalOffsetMultiplier;
        var group = new SortingGroup();
        var picture = new SceneObject("Sprite").At(0, (definition.Sprite?.Size.Y ?? 0) * multiplier)
            .With(new SpriteRenderer { Sprite = definition.Sprite, SharedMaterial = CarriedItemMaterial }, group);
        var item = new SceneObject("CarriedObject").WithChildren(picture);
        Owner.AddChild(item);
        return (item, group);
    }

    // Comes after the main clip, so while something is carried its mirroring and speed rule the whole skeleton.
    private void PlayCarryAnimation()
    {
        if (CarriedItem is null || SkeletonAnimation is null)
        {
            return;
        }

        // Properties is read once and kept, since a definition may give a different clip set on
        // the next read.
        if ((CarriedItem.OverrideCarryAnimationDefinition ?? CarryAnimationDefinition)?.Properties is { } properties)
        {
            SkeletonAnimation.Skeleton.Clear(CarryTrackNum);
            StartClip(SkeletonAnimation.Skeleton, properties, CarryTrackNum);
        }

        // Copies the mirroring that StartClip has just set, so it must come after it.
        _carriedObject?.LocalScale = new Vector2(SkeletonAnimation.Skeleton.ScaleX < 0 ? -1 : 1, 1);
        // Facing north without the flip gives -1, behind the carrier; facing north with it, or
        // south without it, gives 1.
        _carriedGroup?.Order = Direction.IsNortherly() != CarriedItem.FlipOrderInLayer ? -1 : 1;
    }
}
