using Engine.Input;

namespace Engine.UI;

/// <summary>A widget that the player operates. It has no look of its own: a skin reads its state.</summary>
public abstract class Control : Widget, IHoverHandler, IPointerDownHandler, IPointerUpHandler
{
    protected Control() => CatchesPointer = true;

    /// <summary>Raised whenever the player, and not the game, has operated it; for a sound, say.</summary>
    public event Action? Used;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether it is active and neither it nor a group above it has been switched off.</summary>
    public bool CanInteract => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Owner);

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    void IHoverHandler.OnHoverChanged(bool isHovered) => IsHovered = isHovered;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        IsPressed = CanInteract;
        if (IsPressed)
        {
            OnPressed(pointer);
        }
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => IsPressed = false;

    protected virtual void OnPressed(PointerEvent pointer)
    {
    }

    protected void NoteUse() => Used?.Invoke();

    protected override void OnDisable() => IsHovered = IsPressed = false;
}
