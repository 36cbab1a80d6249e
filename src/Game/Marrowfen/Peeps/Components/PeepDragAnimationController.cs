using Marrowfen.BaseInteractiveObjects;

namespace Marrowfen.Peeps.Components;

/// <summary>The animations for being picked up and put down.</summary>
public sealed class PeepDragAnimationController : Component
{
    public required AnimationDefinitionBase DraggingAnimationDefinition { get; init; }
    public required AnimationDefinitionBase DroppedAnimationDefinition { get; init; }
    public required AnimationDefinitionBase SickDraggingAnimationDefinition { get; init; }
    public required AnimationDefinitionBase SickDroppedAnimationDefinition { get; init; }

    protected override void OnCreate()
    {
        var peep = Owner.Require<Peep>();
        var animation = Owner.Require<AnimationController>();
        peep.Draggable.OnBeginDrag += _ =>
            animation.SetAnimation(peep.HealthStatus.IsSick ? SickDraggingAnimationDefinition : DraggingAnimationDefinition, 0);
        peep.Draggable.OnEndDrag += _ =>
            animation.SetAnimation(peep.HealthStatus.IsSick ? SickDroppedAnimationDefinition : DroppedAnimationDefinition, 0);
    }
}
