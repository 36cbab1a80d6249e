using Engine.Input;

namespace Engine.UI;

public sealed class Button : Control, IClickHandler
{
    public event Action? Clicked;

    /// <summary>Replaces every listener of <see cref="Clicked"/>; with null there are none.</summary>
    public void SetHandler(Action? handler) => Clicked = handler;

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (CanInteract)
        {
            NoteUse();
            Clicked?.Invoke();
        }
    }
}
