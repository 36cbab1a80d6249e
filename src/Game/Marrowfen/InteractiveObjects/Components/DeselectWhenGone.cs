namespace Marrowfen.InteractiveObjects.Components;

/// <summary>For an object that comes and goes: the view and the status window let go of it when it does.</summary>
public sealed class DeselectWhenGone : Component
{
    protected override void OnDisable()
    {
        if (Village.Instance is { Owner.IsBeingDestroyed: false } village
            && village.SelectionManager.SelectedInteractiveObject == Owner.Get<InteractiveObject>())
        {
            village.SelectionManager.SetSelected(null);
        }
    }
}
