/*
 * Holds the current selection and passes each change on in order: the old object is deselected,
 * the new one stored, listeners told, and the camera moved last.
 */
using Marrowfen.BaseInteractiveObjects;

namespace Marrowfen.Villages;

/// <summary>The one thing the player has selected. The camera follows it.</summary>
public sealed class VillageSelectionManager
{
    private const float FollowZoom = 300;
    private const float FollowZoomSeconds = 0.5f;

    public event Action<IInteractiveObject?>? OnSelectionChanged;

    public IInteractiveObject? SelectedInteractiveObject { get; private set; }

    /// <param name="interactiveObject">Null clears the selection.</param>
    public void SetSelected(IInteractiveObject? interactiveObject)
    {
        // Selecting the same object again neither raises the event nor restarts the camera's zoom.
        if (interactiveObject == SelectedInteractiveObject)
        {
            return;
        }

        (SelectedInteractiveObject as Component).OrNull()?.Owner.Get<Selectable>()?.Deselect();
        // Stored before the event, so listeners that read the property see the new selection.
        SelectedInteractiveObject = interactiveObject;
        OnSelectionChanged?.Invoke(interactiveObject);

        var camera = Village.Current.VillageCamera;
        if (interactiveObject is null)
        {
            camera.ClearFollowedEntity();
        }
        else if (interactiveObject is Component entity and (Peep or InteractiveObject))
        {
            // Selecting anything other than these two kinds leaves the camera as it was.
            camera.FollowEntity(entity.Owner, FollowZoom, FollowZoomSeconds);
        }
    }
}
