using Engine.Input;
using Marrowfen.InteractiveObjects.Components;

namespace Content.Villagers;

/// <summary>
/// Lights a ring of its own while the pointer rests on a villager, so the player sees whom a press would lift. It is not
/// the selection's mark, which stays on after a drop and names no one a press would reach.
/// </summary>
internal sealed class HoverHint : Component, IHoverHandler
{
    private Draggable _draggable = null!;
    private bool _isHovered;

    public required SceneObject Ring { get; init; }

    public void OnHoverChanged(bool isHovered)
    {
        _isHovered = isHovered;
        Show();
    }

    protected override void OnCreate() => _draggable = Owner.Require<Draggable>();

    // A villager can stop being liftable under a pointer that has not moved.
    protected override void OnLateUpdate() => Show();

    protected override void OnDisable() => Ring.IsActive = _isHovered = false;

    private void Show() => Ring.IsActive = _isHovered && _draggable.IsActiveAndEnabled && !_draggable.IsDragging;
}
