/*
 * Plays one animation when the villager is picked up and another when it is put down, each in a
 * healthy and a sick version. The handlers are attached to the sibling Draggable on creation and
 * taken off again on destruction.
 */
using Engine.Input;
using Marrowfen.BaseInteractiveObjects;

namespace Marrowfen.Peeps.Components;

/// <summary>The animations for being picked up and put down.</summary>
public sealed class PeepDragAnimationController : Component
{
    private Peep _peep = null!;
    private AnimationController _animation = null!;

    public required AnimationDefinitionBase DraggingAnimationDefinition { get; init; }
    public required AnimationDefinitionBase DroppedAnimationDefinition { get; init; }
    public required AnimationDefinitionBase SickDraggingAnimationDefinition { get; init; }
    public required AnimationDefinitionBase SickDroppedAnimationDefinition { get; init; }

    protected override void OnCreate()
    {
        _peep = Owner.Require<Peep>();
        _animation = Owner.Require<AnimationController>();
        _peep.Draggable.OnBeginDrag += OnBeginDrag;
        _peep.Draggable.OnEndDrag += OnEndDrag;
    }

    protected override void OnDestroy()
    {
        // The field is null until OnCreate has run, whatever its declared type says; before that
        // there is nothing to detach.
        if (_peep is not null)
        {
            _peep.Draggable.OnBeginDrag -= OnBeginDrag;
            _peep.Draggable.OnEndDrag -= OnEndDrag;
        }
    }

    private void OnBeginDrag(PointerEvent pointer) =>
        _animation.SetAnimation(_peep.HealthStatus.IsSick ? SickDraggingAnimationDefinition : DraggingAnimationDefinition, 0);

    /// <summary>
    /// Sickness is read anew here, so a villager that falls ill while held is lifted with the
    /// healthy animation and put down with the sick one.
    /// </summary>
    private void OnEndDrag(PointerEvent pointer) =>
        _animation.SetAnimation(_peep.HealthStatus.IsSick ? SickDroppedAnimationDefinition : DroppedAnimationDefinition, 0);
}
