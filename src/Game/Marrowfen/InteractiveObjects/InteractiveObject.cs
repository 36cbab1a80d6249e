using Engine.Input;
using Marrowfen.BaseInteractiveObjects;

namespace Marrowfen.InteractiveObjects;

/// <summary>A thing that stands in a village. It starts before the components that read its saved variables.</summary>
public sealed class InteractiveObject : BaseInteractiveObject, IDragHandler
{
    private LocalizedString? _overriddenDisplayName;

    /// <summary>A villager has started a behaviour aimed at this object.</summary>
    public event Action<IInteractiveObject>? OnStartedInteractingWithMe;

    public required InteractiveObjectDefinition Definition { get; init; }

    /// <summary>Without it the object is never found by its ID and its variables are not saved.</summary>
    public bool ShouldRegisterWithVillage { get; init; } = true;

    public override string ID => Definition.ID;

    public override string DisplayName => _overriddenDisplayName?.Localize() ?? Definition.ColoredName;

    public override void SetWorldPosition(Vector3 worldPosition) => Owner.Position = worldPosition;

    /// <summary>Not saved: the object's state graph sets it again after a load.</summary>
    public void SetDisplayName(LocalizedString? displayName) => _overriddenDisplayName = displayName;

    public void ObjectStartedInteractingWithMe(IInteractiveObject entity) => OnStartedInteractingWithMe?.Invoke(entity);

    // Objects stay where they are: a drag that starts on one pans the view.
    public void OnBeginDrag(PointerEvent pointer)
    {
        Selectable?.IsDragging = true;
        Village.Instance?.VillageCamera.OnBeginDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer) => Village.Instance?.VillageCamera.OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer)
    {
        Selectable?.IsDragging = false;
        Village.Instance?.VillageCamera.OnEndDrag(pointer);
    }

    protected override void OnStart()
    {
        if (!ShouldRegisterWithVillage || Village.Instance is not { } village)
        {
            return;
        }

        // An object whose ID was refused would otherwise add one more record under that ID at every load.
        var record = village.Objects.RegisterObject(this);
        if (village.Objects.GetObject(ID) == this)
        {
            Owner.Get<InteractiveObjectPersistence>()?.Init(ID, record);
        }
    }
}
