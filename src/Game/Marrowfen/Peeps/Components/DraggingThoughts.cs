using Engine.Input;
using Marrowfen.BaseInteractiveObjects;

namespace Marrowfen.Peeps.Components;

/// <summary>While the player holds a villager, its observe text comments on whatever it dangles over.</summary>
public sealed class DraggingThoughts : Component
{
    private Peep _peep = null!;
    private IInteractiveObject? _lastInteractiveObject;

    public required IReadOnlyList<LocalizedString> ObserveStrings { get; init; }

    public required IReadOnlyList<LocalizedString> ObservePeepStrings { get; init; }

    protected override void OnCreate()
    {
        _peep = Owner.Require<Peep>();
        _peep.Draggable.OnBeginDrag += ForgetWhatWasSaid;
    }

    protected override void OnDestroy() => _peep.Draggable.OnBeginDrag -= ForgetWhatWasSaid;

    protected override void OnUpdate()
    {
        if (_peep.Draggable.IsDragging && Village.Instance is { } village)
        {
            CommentOn(EntityUnderneath(village));
        }
    }

    // Each lift starts afresh: the text of the work that the lift ended, or the comment of the last lift, would stay on
    // while the villager dangles over the same thing or over a creature.
    private void ForgetWhatWasSaid(PointerEvent pointer)
    {
        _lastInteractiveObject = null;
        _peep.SetObserveString("");
    }

    private IInteractiveObject? EntityUnderneath(Village village) =>
        village.VillageCamera.RaycastAll(_peep.Draggable.LastDraggedPosition)
            .Where(hit => hit.Owner != Owner)
            .Select(hit => hit.Owner.Get<IInteractiveObject>())
            .FirstOrDefault(entity => entity is not null);

    private void CommentOn(IInteractiveObject? entity)
    {
        var isNew = entity != _lastInteractiveObject;
        _lastInteractiveObject = entity;
        switch (entity)
        {
            case null:
                _peep.SetObserveString("");
                break;
            case InteractiveObject thing when isNew:
                _peep.SetObserveString(ObserveStrings, thing.DisplayName.ColorTag(thing.Definition.DisplayNameColor));
                break;
            case Peep other when isNew:
                _peep.SetObserveString(ObservePeepStrings, other.Identity.FullName);
                break;
        }
    }
}
